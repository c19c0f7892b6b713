global using System.Numerics;
global using Glamora.Game.Characters.Cameras;
global using Glamora.Game.Characters.Opponents;
global using Glamora.Game.Characters.Steering;

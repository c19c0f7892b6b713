global using System.Numerics;
global using Glamora.Engine.Hosting;
global using Glamora.Engine.Input;
global using Glamora.Engine.Mathematics;
global using Glamora.Engine.Scenes;
global using Glamora.Engine.Storage;
global using Glamora.Engine.Time;

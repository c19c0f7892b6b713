namespace Glamora.Engine.Scenes;

internal enum Hook { Created, Enabled, Started, FixedStep, Frame, LateFrame, Disabled, Destroyed, FocusChanged, PauseChanged, Quit }

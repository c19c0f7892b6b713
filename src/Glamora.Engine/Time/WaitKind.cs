namespace Glamora.Engine.Time;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind { Frame, Seconds, RealSeconds, EndOfFrame, FixedStep, Condition, Steps, Routine }

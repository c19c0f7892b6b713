namespace Glamora.Game.Debug.Panel;

/// <summary>How the panel shows and edits one option.</summary>
public enum DebugOptionKind
{
    Line,
    Integer,
    Number,
    Toggle,
    Choice,
    Text,
    Button,
}

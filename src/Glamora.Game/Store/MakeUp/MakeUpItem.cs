namespace Glamora.Game.Store.MakeUp;

/// <summary>Something the make-up chair offers.</summary>
public class MakeUpItem
{
    public required int ID { get; init; }
}

namespace Glamora.Game.Store.Walls;

/// <summary>Sends any character that enters it back to her spawn point during its first seconds, then hides itself.</summary>
public sealed class CharacterResetTrigger : InteractableBase<CharacterBase>
{
    /// <summary>Game seconds during which the volume acts.</summary>
    private const float ActiveSeconds = 2f;

    protected override void OnStarted() => StartRoutine(HideLater());

    protected override void TriggerEnter(CharacterBase character) => character.ResetPositionToDefault();

    protected override void TriggerExit(CharacterBase character) { }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ActiveSeconds);
        Node.Active = false;
    }
}

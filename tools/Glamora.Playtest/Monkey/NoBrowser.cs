namespace Glamora.Playtest.Monkey;

/// <summary>Takes the web addresses that the game would open in the system's browser, and opens none of them.</summary>
public sealed class NoBrowser : IAddressOpener
{
    public int Asked { get; private set; }

    public void Open(Uri address) => Asked++;
}

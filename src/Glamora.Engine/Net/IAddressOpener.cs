namespace Glamora.Engine.Net;

/// <summary>Opens a web address outside the game, in the system's browser or store.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}

namespace Glamora.Tests.Support;

/// <summary>A level with nothing to build: it says that it has loaded when it starts, and is ready at once.</summary>
internal sealed class BareLevel : LevelBehaviour
{
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public BareLevel()
    {
        PlayerBehaviour = null!;
        Skybox = null!;
        StoreController = null!;
        ItemManager = null!;
        OutfitSelectionDatas = [];
    }

    public override void Initialize() => RaiseInitialized();
}

using Glamora.Content.Scenes.Ads;
using Glamora.Content.Sets.Stations;

namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages of the ads in the world: the falling chest shut and open, and the rewarded stand open and closed.</summary>
public static class AdGallery
{
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("ads-chest", static () => StationGallery.Stage(new Vector3(0f, 1.6f, -2.4f), new Vector3(0f, 0.4f, 0f), 40f,
            InterstitialChestPiece.Build().Node.At(-0.6f, 0f, 0f), Opened(InterstitialChestPiece.Build()).At(0.6f, 0f, 0f).Turned(-12f)))
        {
            Width = 960,
            Height = 540,
        },
        new("ads-stand", static () => StationGallery.Stage(new Vector3(0.3f, 2.6f, -5.4f), new Vector3(0.4f, 1.2f, 0f), 40f, Stand(closed: false)))
        {
            SettleSeconds = 1f,
        },
        new("ads-stand-closed", static () => StationGallery.Stage(new Vector3(0.3f, 2.6f, -5.4f), new Vector3(0.4f, 1.2f, 0f), 40f, Stand(closed: true)))
        {
            SettleSeconds = 1f,
        },
    ];

    /// <summary>The lid up and the badge risen, as the reward shows them.</summary>
    private static Node Opened(InterstitialChestBehaviour chest)
    {
        chest.Cover.LocalEuler = new Vector3(-90f, 0f, 0f);
        chest.FollowerUI.LocalPosition += new Vector3(0f, 0.5f, 0f);
        return chest.Node;
    }

    private static Node Stand(bool closed)
    {
        var combine = new CombineMakerStation { FixturesLayer = 10 }.Build();
        var stand = RewardedStandPiece.Build(combine, 10);
        combine.Root.AddChild(stand.Node);
        stand.DefaultSign.Active = !closed;
        stand.ClosedSign.Active = closed;
        stand.Bag.Active = !closed;

        // A stand that has given all it may gives up its circle too.
        stand.Interactable.Node.Active = !closed;
        return combine.Root;
    }
}

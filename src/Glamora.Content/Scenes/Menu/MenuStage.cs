using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Sampler;
using Glamora.Content.Tables;

namespace Glamora.Content.Scenes.Menu;

/// <summary>
/// What the menu shows behind its cards: the corner of the toy shop with the player's doll on its podium, in her own look
/// (<see cref="MenuOutfit"/>). The camera frames her in the open band under the logo.
/// </summary>
public static class MenuStage
{
    private static readonly Vector3 CameraPlace = new(0f, 1.5f, -6.2f);

    /// <summary>Below her, so that she stands high in the picture, over the cards.</summary>
    private static readonly Vector3 CameraAim = new(0f, -0.2f, 0.5f);

    private static readonly Item[] FirstOutfit = [Item.Rainbow1, Item.Rainbow2, Item.Rainbow3, Item.Rainbow4, Item.Rainbow5];

    public static Node Build()
    {
        var shop = ToyShop.Build(out var dress, out var display);
        foreach (var child in display.Children)
            child.Active = false;
        _ = dress;
        display.AddChild(Doll());

        var camera = new Node("Camera").At(CameraPlace).Having(new Camera { FieldOfView = 44f, Far = 60f, Sky = new Sky(Palette.Lilac, Palette.Blush, Palette.Room) });
        camera.LookAt(CameraAim);
        return new Node("Stage").With(shop, camera);
    }

    /// <summary>
    /// What she wears in the menu: what she has on in an unfinished stage; else, since a finished stage keeps no outfit, the
    /// whole set of the theme of her latest photo that has a theme look, so that she comes back from a stage in its theme;
    /// and the rainbow set before she has a photo.
    /// </summary>
    public static IReadOnlyList<Item> MenuOutfit()
    {
        IReadOnlyList<Item> saved = SavedOutfit();
        if (saved.Any(item => item != Item.None))
            return saved;

        var photos = PlayerData.Instance.PlayerSocialMediaImages;
        for (var index = photos.Count - 1; index >= 0; index--)
        {
            if (ItemThemes.All.FirstOrDefault(theme => theme.Theme == photos[index].Subcategory) is { } latest)
                return [.. Enumerable.Range(1, 5).Select(latest.ItemAt)];
        }

        return FirstOutfit;
    }

    /// <summary>The items that the player wears in the running stage; none once it is over.</summary>
    private static IReadOnlyList<Item> SavedOutfit()
    {
        foreach (var record in PlayerData.Instance.OutfitSaveData)
        {
            if (record.DataID == CastMembers.PlayerId)
                return [.. record.OutfittedItems ?? [], .. record.AccessoryItems ?? []];
        }

        return [];
    }

    private static Node Doll()
    {
        var rig = DollModel.Build(CastMembers.PlayerLook, "MenuDoll");
        rig.Wear(MenuOutfit());
        rig.Pose(IdleClip.Recipe.Sample(0.6f));
        rig.Root.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        FeetShadow.Under(rig.Root, rig.Joint(DollJoint.Hips));
        return rig.Root;
    }
}

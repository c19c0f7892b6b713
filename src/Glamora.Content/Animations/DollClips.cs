namespace Glamora.Content.Animations;

/// <summary>
/// The doll's clips by name, in the order in which an animator lists them. "Idle" comes first, since an animator starts
/// with the first clip whose name holds "idle"; the podium picks the seated pose and the sign by their places, 8 and 10.
/// </summary>
public static class DollClips
{
    public const int SeatedIndex = 8;
    public const int ShowingSignIndex = 10;

    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        IdleClip.Recipe,
        RunClip.Recipe,
        SittingClips.StandToSitRecipe,
        WalkClips.WalkingSkirtRecipe,
        WalkClips.Skirt2RunRecipe,
        StoreClips.IdleArmSpaceExtendedRecipe,
        StoreClips.FallingIdleRecipe,
        WalkClips.SlowRunRecipe,
        SittingClips.SeatedRecipe,
        StairClips.VictoryWithCupRecipe,
        SittingClips.ShowingSignRecipe,
        StoreClips.BagActionRecipe,
        StoreClips.LookAroundRecipe,
        StoreClips.CabinetPosingRecipe,
        WalkClips.CatwalkRecipe,
        StoryClips.DrinkRecipe,
        StoryClips.HandcuffRecipe,
        StoryClips.CheeringRecipe,
        StoryClips.SillyDancingRecipe,
        StoryClips.StandingMeleePunchRecipe,
        SittingClips.SittingIdleRecipe,
        .. TalkClips.All,
        SittingClips.MaleIdleOnChairRecipe,
        SittingClips.FemaleIdleOnChairRecipe,
        SittingClips.FemaleCryOnChairRecipe,
        .. StartIdleClips.All,
        .. ReactionClips.All.Select(clip => clip.Recipe),
        .. StairClips.Mockeries,
    ];

    /// <summary>The shared clip of a name, as it stands in every animator's list; for scenes that hand clips over by reference.</summary>
    public static TransformAnimation Animation(string name)
    {
        foreach (var animation in Baked)
        {
            if (animation.AnimationName == name)
                return animation;
        }

        throw new ArgumentException($"No clip is named {name}.", nameof(name));
    }

    /// <summary>A new list of clips for one animator; the samples behind them are baked once and shared.</summary>
    public static List<TransformAnimation> Animations() => [.. Baked];

    private static IReadOnlyList<TransformAnimation> Baked { get; } = [.. Recipes.Select(recipe => recipe.ToAnimation())];
}

namespace Glamora.Content.Gallery;

/// <summary>Girls of the cast dressed for a gallery page: standing at rest, or caught in her run.</summary>
public static class GalleryDolls
{
    public static Node Dressed(int cast, IEnumerable<ItemDesign> looks, float turn = 0)
    {
        var rig = DollModel.Build(DollCast.All[cast]);
        rig.Pose(DollPose.Rest);
        foreach (var look in looks)
            rig.Wear(look);
        rig.Root.LocalRotation = Rotations.Euler(0, turn, 0);
        return rig.Root;
    }

    /// <param name="share">How far through the run clip she is, 0 to 1.</param>
    public static Node Running(int cast, float share, IEnumerable<ItemDesign> looks)
    {
        var rig = DollModel.Build(DollCast.All[cast]);
        foreach (var look in looks)
            rig.Wear(look);
        rig.Pose(RunClip.Recipe.Sample(RunClip.Recipe.Duration * share));
        return rig.Root;
    }
}

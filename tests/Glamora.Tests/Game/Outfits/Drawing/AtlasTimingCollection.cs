namespace Glamora.Tests.Game.Outfits.Drawing;

/// <summary>Timings measured alone, so that the rest of the suite does not take their processors.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AtlasTimingCollection
{
    public const string Name = "Atlas timing";
}

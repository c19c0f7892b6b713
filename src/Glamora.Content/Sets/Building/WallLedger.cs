using Glamora.Content.Sets.Plans;

namespace Glamora.Content.Sets.Building;

/// <summary>The walls built so far, so that two bays that share a side get one wall there, not two in one place.</summary>
public sealed class WallLedger
{
    private const float Tolerance = 0.01f;

    private readonly List<WallRun> _built = [];

    /// <summary>False when a wall already stands all along the run.</summary>
    public bool Claim(WallRun run)
    {
        if (_built.Exists(built => Covers(built, run)))
            return false;

        _built.Add(run);
        return true;
    }

    private static bool Covers(WallRun built, WallRun run)
    {
        if (built.AlongX != run.AlongX)
            return false;

        var (line, a, b) = built.AlongX ? (built.FromZ, built.FromX, built.ToX) : (built.FromX, built.FromZ, built.ToZ);
        var (runLine, c, d) = run.AlongX ? (run.FromZ, run.FromX, run.ToX) : (run.FromX, run.FromZ, run.ToZ);
        return MathF.Abs(line - runLine) < Tolerance
            && MathF.Min(c, d) >= MathF.Min(a, b) - Tolerance && MathF.Max(c, d) <= MathF.Max(a, b) + Tolerance;
    }
}

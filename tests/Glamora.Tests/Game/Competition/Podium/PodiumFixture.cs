/*
 * Builds the podium objects that the rules tests need, with just enough nodes, paths and lists
 * filled in for their methods to be called directly.
 */
namespace Glamora.Tests.Game.Competition.Podium;

/// <summary>Podium parts on plain nodes, not brought to life unless a test spawns them.</summary>
internal static class PodiumFixture
{
    /// <summary>
    /// Five chairs and a one-node path each way are enough for scoring and ranking; the empty lists
    /// stand for tips and backgrounds that those calls do not need.
    /// </summary>
    public static PodiumAnimationSequenceController Controller() => new Node("Podium").Attach(new PodiumAnimationSequenceController
    {
        StarterPoint = new Node("Starter"),
        Path = [new Node("Vote spot")],
        Path2 = [new Node("Behind")],
        Chairs = [.. Enumerable.Range(0, 5).Select(i => new Node($"Chair {i}"))],
        SocialMediaCam = new Node("Photo").Attach(new SocialMediaCamBehaviour { Camera = new Node("Eye").Attach(new Camera()), Backgrounds = [] }),
        VoteDuration = 0.5f,
        PodiumTipTransforms = [],
        PodiumTipWithAdsTransform = new Node("Tips"),
    });

    /// <summary>
    /// The animator carries no animations or layers, so tests can read its state but not play a
    /// move.
    /// </summary>
    public static CharacterPodiumActionBehaviour Actor(string name) => new Node(name).Attach(new CharacterPodiumActionBehaviour
    {
        TransformAnimator = new Node(name + " animator").Attach(new TransformAnimator { Animations = [], Layers = [] }),
        PodiumSpeed = 2f,
    });
}

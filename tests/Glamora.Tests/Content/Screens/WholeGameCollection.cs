namespace Glamora.Tests.Content.Screens;

/// <summary>
/// Tests that boot the whole game, sounds included, which takes every core for seconds: they run alone, so that they do
/// not slow down tests that wait on real time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeGameCollection
{
    public const string Name = "Whole game";
}

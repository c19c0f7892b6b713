/*
 * Holds one shared instance of each listed scenario and looks them up by their own Name.
 */
namespace Glamora.Playtest.Scenarios;

/// <summary>The scenarios that <c>play</c> knows, by name.</summary>
public static class ScenarioList
{
    /// <summary>
    /// A new scenario must be added here by hand, or Find returns null for it.
    /// </summary>
    public static IReadOnlyList<Scenario> All { get; } =
    [
        new SamplerScenario(),
        new BootScenario(),
        new ShopScenario(),
        new DebugScenario(),
        new TemplateScenario(),
        new TutorialScenario(),
        new ResumeScenario(),
        new StageScenario(),
        new MenuScenario(),
        new TournamentScenario(),
        new ProfileScenario(),
        new DecksScenario(),
        new AdsScenario(),
        new StoriesScenario(),
        new CareerScenario(),
    ];

    /// <summary>
    /// Matches case-sensitively; the earlier entry wins if two share a name, and an unknown name
    /// gives null.
    /// </summary>
    public static Scenario? Find(string name) => All.FirstOrDefault(scenario => scenario.Name == name);
}

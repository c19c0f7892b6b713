using Glamora.Content.Scenes.Sampler;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>Opens on the widget sampler and taps each control that a player can reach; switches must flip.</summary>
public sealed class SamplerScenario : Scenario
{
    public override string Name => "sampler";

    public override string? Scene => SamplerPage.Name;

    public override void Play(Driver driver)
    {
        driver.Wait(0.5);
        var controls = UiInspector.Visible().Where(item => item.IsControl && item.IsReachable).ToList();
        if (controls.Count == 0)
            throw driver.Stuck("the sampler shows no control that can be reached");
        foreach (var control in controls)
        {
            // A tap can put part of the sampler away, such as the card's cross; what went with it is not tapped.
            if (!control.Node.ActiveInWorld)
                continue;
            var toggle = control.Node.Get<Toggle>();
            var wasOn = toggle?.IsOn;
            driver.TapPicture(control.Area.Center);
            if (toggle is not null && toggle.IsOn == wasOn)
                throw driver.Stuck($"the switch {control.Name} did not flip when tapped");
            driver.Wait(0.2);
        }
    }
}

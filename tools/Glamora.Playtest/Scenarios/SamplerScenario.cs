using Glamora.Content.Gallery;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>Puts the widget sampler in front of the game and taps each control that a player can reach; switches must flip.</summary>
public sealed class SamplerScenario : Scenario
{
    public override string Name => "sampler";

    public override void Play(Driver driver)
    {
        driver.Wait(0.5);
        World.Add(GallerySheets.All[0].Build());
        driver.Wait(0.5);

        var controls = UiInspector.Visible().Where(item => item.IsControl && item.IsReachable).ToList();
        foreach (var control in controls)
        {
            var toggle = control.Node.Get<Toggle>();
            var wasOn = toggle?.IsOn;
            driver.TapPicture(control.Area.Center);
            if (toggle is not null && toggle.IsOn == wasOn)
                throw driver.Stuck($"the switch {control.Name} did not flip when tapped");
            driver.Wait(0.2);
        }
    }
}

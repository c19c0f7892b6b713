namespace Glamora.Game.Ads;

/// <summary>The privacy text with its link to the privacy policy; OK gives consent and stores it.</summary>
public sealed class ConsentOverlay : OverlayView, IPointerClickHandler
{
    public required Text LinkText { get; init; }

    public required string AndroidPrivacyPolicyLink { get; init; }

    public string IosPrivacyPolicyLink { get; init; } = "";

    public string SelectedPrivacyPolicyLink { get; private set; } = "";

    /// <summary>The whole text, its link pointing at the selected policy.</summary>
    public string DescriptionText => string.Join("<br>",
        "Your privacy is our concern.",
        "We intend to provide",
        "transparency and ensure ",
        "user privacy. Please learn more about how we process the data",
        "that can be obtained about you",
        "or your device. By continuing",
        $"you confirm that you acknowledge and accept our <u><link=\"{SelectedPrivacyPolicyLink}\">privacy policy</link></u>.");

    public override void OnOpened()
    {
        base.OnOpened();

        // This game ships the platform whose policy address is the Android one.
        SelectedPrivacyPolicyLink = AndroidPrivacyPolicyLink;
        LinkText.Value = DescriptionText;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (LinkText.LinkAt(pointer.Position) is { } link)
            Browser.Open(link);
    }

    public void OnOkButtonClicked()
    {
        TroAdController.Instance.SetContent(true);
        CloseOverlay();
    }
}

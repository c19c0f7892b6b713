namespace Glamora.Content.Screens.Profile;

/// <summary>The daily video for extra followers: the gain on a green button with the video mark, why it is there, and the uses left today.</summary>
public static class ProfileFollowerButtonScreen
{
    public static (UiNode Row, ProfileFollowerRewardedButtonElement Element) Build()
    {
        var watch = Widgets.GoButton("+100", Icons.Video, 200f);
        var gain = watch.Node.FindInChildren<Text>()!;
        var left = Widgets.Caption("3", Palette.Brand, 20f);
        var badge = Widgets.Surface(Palette.Brand, left.Rect, Shape.Pill).Padded(new Insets(10f, 2f, 10f, 6f));
        watch.Rect.AddChild(badge.Pinned(Place.TopRight, -8f, -10f));
        var row = Widgets.Row(14f, Widgets.Paragraph("Free followers!\nA few videos a day.", 200f, 18f).Rect, watch.Rect);
        row.Name = "ExtraFollowers";
        watch.Node.Attach(new RewardedButtonBehaviour { RewardedButton = watch, IsReusable = true });
        watch.Node.Get<RewardedButtonBehaviour>()!.SetReason("profile_follower");
        var element = watch.Node.Attach(new ProfileFollowerRewardedButtonElement
        {
            Button = watch,
            Text = gain,
            RemainingText = left,
            ZeroTextColor = Palette.Muted.Light,
        });
        return (row, element);
    }
}

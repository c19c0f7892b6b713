/*
 * Mirrors the state of LocalAdNetwork on screen by building and destroying HouseAdScreens nodes
 * under its own node. The network's events bring cards and the banner in, and the banner out; a
 * card's removal is instead noticed in OnFrame, by polling the card that a tap has closed.
 */
using Glamora.Content.Screens.Ads;

namespace Glamora.StandIns.Ads;

/// <summary>Puts the house network's banner and cards on screen, and takes them off again.</summary>
public sealed class HouseAdPresenter : Component
{
    private Node? _banner;
    private Node? _card;
    private AdCard? _shown;

    public required LocalAdNetwork Network { get; init; }

    protected override void OnCreated()
    {
        World.Keep(Node.Root);
        Network.CardShown += OnCardShown;
        Network.BannerShown += OnBannerShown;
    }

    protected override void OnDestroyed()
    {
        Network.CardShown -= OnCardShown;
        Network.BannerShown -= OnBannerShown;
    }

    protected override void OnFrame()
    {
        if (_shown is not { IsClosed: true })
            return;
        _card?.Destroy();
        (_card, _shown) = (null, null);
    }

    private void OnCardShown(AdCard card)
    {
        // A new card can arrive before OnFrame has removed a closed one, so the old node goes
        // first.
        _card?.Destroy();
        _shown = card;
        _card = Node.AddChild(HouseAdScreens.Card(card.Title, card.Format == AdFormat.RewardedVideo, () => card.SecondsLeft, card.Close));
    }

    private void OnBannerShown(bool shown)
    {
        if (shown && _banner is null)
        {
            _banner = Node.AddChild(HouseAdScreens.Banner());
        }
        else if (!shown && _banner is not null)
        {
            _banner.Destroy();
            _banner = null;
        }
    }
}

using Glamora.Game.Store.Cabinet;
using Glamora.Game.Store.Controller;
using Glamora.Game.Store.HairDresser;
using Glamora.Game.Store.MakeUp;

namespace Glamora.Playtest.Driving;

/// <summary>The stations of the store, used as a player uses them: walk onto the circle, pick in the popup, get up.</summary>
public sealed partial class Shopper
{
    /// <summary>Game seconds that a station's circle, its walk to the seat and its popup may take.</summary>
    private const double SeatLimit = 8;

    private static StoreController Store => GameController.Instance.CurrentLevel!.StoreController;

    /// <summary>The stick moves her: it is on, and its touch area is back once the camera has come round to her.</summary>
    public static bool StickWorks => InputController.Instance is { JoystickEnabled: true } input && input.RaycastCatcher.Node.ActiveInWorld;

    private static bool PopupOpen(string contentType) => Nav.Popup.ActivePopupView is { } view && view.ContentType == contentType && view.Node.ActiveInWorld;

    /// <summary>Sits at a free seat of the hair dresser, taps a colour other than her own and gets up by Done.</summary>
    /// <returns>The colour that she chose.</returns>
    public int DyeHair()
    {
        var station = Store.HairDresserTrigger;
        if (Outfit.GetItemInSlot(AccessorySlotType.Hair) == Item.None)
            throw driver.Stuck("she wears no hair item, so the hair dresser has nothing to offer");
        WalkTo(station.Node.Position, "the hair dresser", near: 0.6f);
        var seat = station.HairdresserControllers.FirstOrDefault(seat => !seat.InUse) ?? throw Stuck("every hair dresser seat is taken");
        WalkTo(seat.Trigger.Node.Position, "a hair dresser seat");
        StandUntil(() => PopupOpen(GameContentTypes.HairColorPopup), "hair colour popup", SeatLimit);
        driver.Wait(0.5);

        var before = Outfit.HairColorIndex;
        var swatches = UiInspector.Visible().Where(item => item.IsControl && item.Name == "Colour" && item.IsReachable).ToList();
        if (swatches.Count < 2)
            throw driver.Stuck($"the hair colour popup shows {swatches.Count} colours");
        var chosen = before is >= 0 && before < swatches.Count - 1 ? before + 1 : 1;
        driver.TapPicture(swatches[chosen].Area.Center, "tap a hair colour");
        StandUntil(() => Outfit.HairColorIndex == chosen, $"hair colour {chosen} after tapping it", 1);

        driver.Tap("Done");
        StandUntil(() => !PopupOpen(GameContentTypes.HairColorPopup) && StickWorks && !seat.InUse,
            "way out of the hair dresser's seat", SeatLimit);
        return chosen;
    }

    /// <summary>Sits in the make-up chair, puts on a face (unlocking it by its video where it is locked) and gets up.</summary>
    /// <returns>The face's id.</returns>
    public int PutOnMakeUp()
    {
        var chair = Store.MakeupChair is { Node.ActiveInWorld: true } found ? found : throw driver.Stuck("the store has no make-up chair in use");
        WalkTo(chair.GetPosition(), "the make-up chair");
        StandUntil(() => PopupOpen(GameContentTypes.FaceSelectionPopup), "face popup", SeatLimit);
        driver.Wait(0.5);

        var before = Outfit.FaceID;
        var owned = UiInspector.Visible().Where(item => item.IsControl && item.Name == "Face" && item.IsReachable).ToList();
        var locked = UiInspector.Visible().Where(item => item.IsControl && item.Name == "Unlock" && item.IsReachable).ToList();
        if (owned.Count == 0 && locked.Count == 0)
            throw driver.Stuck("the face popup shows no faces");
        driver.TapPicture((locked.Count > 0 ? locked[0] : owned[^1]).Area.Center, "tap a face");
        WatchVideoWhereOneRuns();
        StandUntil(() => Outfit.FaceID != before && Outfit.FaceID >= 0, "new face after tapping one", 4);
        var face = Outfit.FaceID;

        driver.Tap("Close");
        StandUntil(() => !PopupOpen(GameContentTypes.FaceSelectionPopup) && StickWorks && !chair.BeingUsed,
            "way out of the make-up chair", SeatLimit);
        return face;
    }

    /// <summary>Goes into the cabinet by the HUD's button, looks in the mirror and comes out again by the same corner.</summary>
    /// <returns>The seconds of the round clock that went by inside: the clock runs on in the cabinet.</returns>
    public int UseCabinet()
    {
        var level = GameController.Instance.CurrentLevel!;
        var clock = PlayerData.Instance.StandardLevelInfo.RemainingTime;
        driver.TapPicture(UntilReachable("Cabinet", 4).Area.Center, "tap the cabinet button");
        StandUntil(() => CabinetBehaviour.Enabled && level.IsPaused, "cabinet down over her", 4);
        driver.Wait(2.5);
        driver.TapPicture(UntilReachable("CabinetClose", 4).Area.Center, "tap the cabinet's way out");
        StandUntil(() => !CabinetBehaviour.Enabled && !level.IsPaused && StickWorks, "cabinet lifted off her", 4);
        return clock - PlayerData.Instance.StandardLevelInfo.RemainingTime;
    }

    /// <summary>Where a press started a video, waits for its reward and closes it by its cross.</summary>
    private void WatchVideoWhereOneRuns()
    {
        var host = driver.Host;
        for (var end = host.Time + 1; host.Time < end && driver.Find("Watch to the end for your reward") is null; Frame())
        {
        }

        if (driver.Find("Watch to the end for your reward") is null)
            return;
        StandUntil(() => driver.Find("Reward earned!") is not null, "reward at the end of the video", 40);
        driver.Tap("Close");
    }
}

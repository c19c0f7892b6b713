using Glamora.Content.Screens.Kit;

namespace Glamora.Tests.Game.Characters;

/// <summary>A wide floor at height 0 for a tennis round, with a joystick on a screen of its own and the touch catcher.</summary>
internal static class WalkingFloor
{
    public static Joystick Open()
    {
        Outfits.OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        TestWorld.Spawn(new UpdateController());
        UpdateController.Enable();
        World.Add(new Node("Floor").At(0, -0.5f, 0)).Attach(new BoxCollider { Size = new Vector3(40, 1, 40), IsStatic = true });
        var stick = Widgets.Joystick();
        World.Add(Widgets.Screen("Play", stick));
        var input = World.Add(Widgets.Screen("Touch", new UiNode("Catcher").Having(new Image { TakesHits = true })));
        input.Attach(new InputController { RaycastCatcher = input.FindInChildren<Image>()! });
        return stick;
    }

    /// <summary>Presses on the upper screen and drags to the right: full deflection towards +x.</summary>
    public static void PushRight()
    {
        var at = new Vector2(270f, 200f);
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
        InputQueue.Push(new InputEvent(InputEventKind.PointerMove, at + new Vector2(200f, 0f)));
    }
}

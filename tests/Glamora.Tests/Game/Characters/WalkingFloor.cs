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

    /// <summary>The player's piece on a spawn point of the floor, initialised and taking the stick.</summary>
    public static Glamora.Game.Characters.Player.PlayerBehaviour Player(Joystick stick, Node spawn, Glamora.Content.Sets.Stations.CabinetParts? cabinet = null)
    {
        var player = Glamora.Content.Scenes.Cast.PlayerPiece.Build(
            new Glamora.Content.Scenes.Cast.PlayerPiece { SpawnPoint = spawn, Cabinet = (cabinet ?? Glamora.Content.Sets.Stations.CabinetSet.Build()).Cabinet });
        player.Joystick = stick;
        World.Add(player.Node);
        TestWorld.Frames();
        player.Initialize();
        InputController.Instance.ToggleJoystick(true);
        return player;
    }

    /// <summary>Presses on the upper screen and drags to the right: full deflection towards +x.</summary>
    public static void PushRight()
    {
        var at = new Vector2(270f, 200f);
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
        InputQueue.Push(new InputEvent(InputEventKind.PointerMove, at + new Vector2(200f, 0f)));
    }
}

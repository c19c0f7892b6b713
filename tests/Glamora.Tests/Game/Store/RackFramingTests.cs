namespace Glamora.Tests.Game.Store;

public class RackFramingTests
{
    /// <summary>
    /// A rack of five items 0.75 m apart along x, from x = 1 to 4, its circles at z = 3: the framed place moves across to
    /// near the rack's middle wherever she stands at its circles, though never more than its most shift from her, and glides
    /// back to her when she walks off.
    /// </summary>
    [IsolatedFact]
    public void AtARacksCirclesTheCameraFramesItsMiddleAndAwayFromItFollowsHer()
    {
        Rack(new Vector3(2.5f, 0f, 5.25f));
        var her = World.Add(new Node("Her").At(4f, 0f, 3f));
        var framing = TestWorld.Spawn(new RackFraming { Target = her, MostShift = 1.2f, Slack = 0.25f });

        foreach (var (at, framed) in new[] { (new Vector3(4f, 0f, 3f), 2.8f), (new Vector3(1f, 0f, 3.8f), 2.2f), (new Vector3(2f, 0f, 2.2f), 2.25f), (new Vector3(2.6f, 0f, 3f), 2.6f) })
        {
            her.Position = at;
            TestWorld.Seconds(2);
            Assert.True(Vector3.Distance(at with { X = framed }, framing.Node.Position) < 0.01f, $"at {at} the camera frames {framing.Node.Position}");
        }

        // Off the rack's lane, and past its end, the camera is behind her again, after a glide rather than a jump.
        foreach (var at in new[] { new Vector3(4f, 0f, 0.5f), new Vector3(5.5f, 0f, 3f) })
        {
            her.Position = new Vector3(4f, 0f, 3f);
            TestWorld.Seconds(2);
            her.Position = at;
            TestWorld.Frames();
            Assert.True(MathF.Abs(at.X - framing.Node.Position.X) > 0.05f, $"the camera jumped to her at {at}");
            TestWorld.Seconds(2);
            Assert.True(Vector3.Distance(at, framing.Node.Position) < 0.01f, $"at {at} the camera frames {framing.Node.Position}");
        }
    }

    /// <summary>
    /// A front rack with a back rack behind it, and a back rack of another column with only the next room's rack far behind it: the camera looks
    /// nearer her only at the back racks, whose picture would otherwise be mostly wall, and keeps its look at her elsewhere.
    /// </summary>
    [IsolatedFact]
    public void OnlyAtARackWithNothingBehindItTheCameraLooksDownNearerHer()
    {
        var back = Rack(new Vector3(2.5f, 0f, 9.25f));
        var front = Rack(new Vector3(2.5f, 0f, 5.25f));
        Rack(new Vector3(-4.5f, 0f, 9.25f));
        Rack(new Vector3(-4.5f, 0f, 21.25f)); // in the room behind the wall
        var her = World.Add(new Node("Her").At(2.5f, 0f, 3f));
        var look = World.Add(new Node("Look"));
        var framing = TestWorld.Spawn(new RackFraming { Target = her, Look = look, BackRowLean = 0.9f, BehindReach = 5f, MostShift = 1.2f, Slack = 0.25f });

        foreach (var (at, lean) in new[] { (new Vector3(2.5f, 0f, 3f), 0f), (new Vector3(2.5f, 0f, 7f), 0.9f), (new Vector3(-4.5f, 0f, 7f), 0.9f), (new Vector3(9f, 0f, 7f), 0f) })
        {
            her.Position = at;
            TestWorld.Seconds(2);
            Assert.True(Vector3.Distance(framing.Node.Position - new Vector3(0f, 0f, lean), look.Position) < 0.01f, $"at {at} the camera looks at {look.Position}, framing {framing.Node.Position}");
        }

        Assert.True(back.Initialized && front.Initialized);
    }

    /// <summary>
    /// A back rack with a front rack before it, whose circles are 4 m apart, and a lone back rack of another column: at the
    /// pair's back rack the camera stands back and up and looks between the two, keeping to the racks' middle and, as she
    /// goes to an end, standing out past it on the far side, as at the end circle wherever on it she stands, and coming back
    /// to her past it; at the front rack and the lone one it stays behind her and
    /// turns to look near the rack's middle; and as she walks from the back rack round the front one to its circles, the
    /// camera glides all the way, never jumping.
    /// </summary>
    [IsolatedFact]
    public void AtABackRackWithARackBeforeItTheCameraStandsBackToFrameThePairAndGlidesThereAndBack()
    {
        Rack(new Vector3(2.5f, 0f, 9.25f));
        Rack(new Vector3(2.5f, 0f, 5.25f));
        Rack(new Vector3(-4.5f, 0f, 9.25f));
        var her = World.Add(new Node("Her").At(2.5f, 0f, 3f));
        var look = World.Add(new Node("Look"));
        var follow = new Vector3(0f, 0.4f, -2.6f);
        var aim = new Vector3(0f, 0f, -3.4f);
        var framing = TestWorld.Spawn(new RackFraming
        {
            Target = her,
            Look = look,
            BackRowLean = 0.9f,
            BehindReach = 5f,
            MostShift = 0.5f,
            Slack = 0.25f,
            PairFollow = follow,
            PairLook = aim,
            CameraShare = 0f,
            PairAim = 0.2f,
            PairSwing = 0.6f,
            EndReach = 1.1f,
        });

        foreach (var (at, framed, looked) in new[]
        {
            (new Vector3(2.5f, 0f, 7f), new Vector3(2.5f, 0f, 7f) + follow, new Vector3(2.5f, 0f, 7f) + aim),
            (new Vector3(4f, 0f, 7.3f), new Vector3(1.6f, 0f, 7.3f) + follow, new Vector3(2.8f, 0f, 7.3f) + aim),
            (new Vector3(1.5f, 0f, 7f), new Vector3(3.1f, 0f, 7f) + follow, new Vector3(2.3f, 0f, 7f) + aim),
            (new Vector3(4.3f, 0f, 7f), new Vector3(1.6f, 0f, 7f) + follow, new Vector3(2.8f, 0f, 7f) + aim),
            (new Vector3(4.75f, 0f, 7f), new Vector3(3.175f, 0f, 7f) + follow, new Vector3(3.775f, 0f, 7f) + aim),
            (new Vector3(4f, 0f, 3f), new Vector3(4f, 0f, 3f), new Vector3(3.5f, 0f, 3f)),
            (new Vector3(-3f, 0f, 7f), new Vector3(-3f, 0f, 7f), new Vector3(-3.5f, 0f, 6.1f)),
            (new Vector3(9f, 0f, 7f), new Vector3(9f, 0f, 7f), new Vector3(9f, 0f, 7f)),
        })
        {
            her.Position = at;
            TestWorld.Seconds(3);
            Assert.True(Vector3.Distance(framed, framing.Node.Position) < 0.01f, $"at {at} the camera frames {framing.Node.Position}");
            Assert.True(Vector3.Distance(looked, look.Position) < 0.01f, $"at {at} the camera looks at {look.Position}");
        }

        // From the back rack's middle circle, out past its end, round the front rack and along to its end circle, at a run.
        her.Position = new Vector3(2.5f, 0f, 7f);
        TestWorld.Seconds(3);
        var (lastFramed, lastLook, most) = (framing.Node.Position, look.Position, 0f);
        foreach (var leg in new[] { new Vector3(5.8f, 0f, 7f), new Vector3(5.8f, 0f, 3f), new Vector3(4f, 0f, 3f) })
        {
            while (Vector3.Distance(her.Position, leg) > 0.01f)
            {
                var way = leg - her.Position;
                her.Position += way * MathF.Min(1f, 5f * (float)TestWorld.FrameSeconds / way.Length());
                TestWorld.Frames();
                most = MathF.Max(most, MathF.Max(Vector3.Distance(lastFramed, framing.Node.Position), Vector3.Distance(lastLook, look.Position)));
                (lastFramed, lastLook) = (framing.Node.Position, look.Position);
            }
        }

        Assert.InRange(most, 0.05f, 0.25f);
        TestWorld.Seconds(3);
        Assert.True(Vector3.Distance(new Vector3(4f, 0f, 3f), framing.Node.Position) < 0.01f, $"the camera stands at {framing.Node.Position} at the front rack");
        Assert.True(Vector3.Distance(new Vector3(3.5f, 0f, 3f), look.Position) < 0.01f, $"the camera looks at {look.Position} at the front rack");
    }

    /// <summary>A stocked rack keeps its span from frame to frame, yet follows when the rack is moved after stocking.</summary>
    [IsolatedFact]
    public void ARacksSpanFollowsTheRackWhenItMovesAfterStocking()
    {
        var rack = Rack(new Vector3(2.5f, 0f, 5.25f));
        Assert.True(rack.Span(out var first, out var last, out var lane));
        Assert.Equal((1f, 4f, 3f), (MathF.Round(first, 3), MathF.Round(last, 3), MathF.Round(lane, 3)));

        rack.Node.Position = new Vector3(-2.5f, 0f, 9.25f);
        Assert.True(rack.Span(out first, out last, out lane));
        Assert.Equal((-4f, -1f, 7f), (MathF.Round(first, 3), MathF.Round(last, 3), MathF.Round(lane, 3)));
    }

    private static OutfitAisleBehaviour Rack(Vector3 at)
    {
        var rack = World.Add(new Node("Rack").At(at).Turned(90f)).Attach(new OutfitAisleBehaviour
        {
            ItemTemplate = AisleControllerTests.Stock,
            AisleOffset = new Vector3(6f, 0f, 4f),
            TriggerPos = new Node("Circles"),
            LocalStartPos = new Vector3(0f, 0f, -1.5f),
            ItemOffset = new Vector3(0f, 0f, 0.75f),
        });
        rack.Initialize([.. Enumerable.Range(1, 5).Select(i => new ItemData { Name = $"item {i}", Item = (Item)i })], null);
        TestWorld.Until(() => rack.Initialized, 2);
        return rack;
    }
}

/*
 * Checks every store plan, both as bare layout data and as the set built from it. Tests that only
 * measure positions read the plan's bays, stations and walkways; the others build the set with
 * Build, and those that need drawing or path finding also add it to the world and run frames. The
 * walking test fills each room with stocked aisles and scans the path graph before it asks for
 * paths. Tests that add a set to the world destroy its root at the end, so that the next plan
 * starts without it.
 */
using Glamora.Content.Sets;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Hall;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Sets.Stations;
using Glamora.Content.Tables;
using Glamora.Game.Store.Walls;

namespace Glamora.Tests.Content.Sets;

public class StorePlanTests
{
    /// <summary>
    /// Plans go to the theories by name, and each test looks its plan up again with Single, so two
    /// plans of one name would fail.
    /// </summary>
    public static TheoryData<string> Plans => [.. StorePlans.All.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Plans))]
    public void APlanHasFiveDepartmentsOneOfThemTheHeadStoreAPremiumOneOneEndRoomAndWallsThatCanFade(string name)
    {
        var parts = Build(name);

        Assert.Equal(5, parts.Departments.Count);
        Assert.Single(parts.Departments, store => store.HeadStore);
        Assert.NotEmpty(parts.Premium);
        Assert.Single(parts.Root.Subtree(includeInactive: true), node => node.Tag == PodiumHallSet.EndRoomTag);
        // The wall's own node must carry no collider. The solid one sits on a child in the walls
        // layer, and a trigger there would not count.
        Assert.All(parts.Root.FindAllInChildren<WallBehaviour>(includeInactive: true), wall =>
        {
            Assert.Null(wall.Node.Get<Collider>());
            Assert.Contains(wall.Node.Children, child => child.Get<Collider>() is { IsTrigger: false } && child.Layer == SetLayers.Walls);
            Assert.NotNull(wall.TransparentMeshRenderer);
        });
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void NoRoomIsLeftEmptyAndEveryRoomShowsAllOfACategorysThemes(string name)
    {
        var parts = Build(name);
        var items = ItemTable.Build();
        // The most themes that any one category holds, leaving out Story and FreeStyle. The first
        // room must have at least that many places.
        var mostThemes = CatalogueTable.Build().CategoryData
            .Where(entry => entry.Category is not (Category.Story or Category.FreeStyle)).Max(entry => entry.Subcategories.Count);
        // Ordinary items are counted by slot and the smallest count is kept, because a department
        // may be given any slot and must fill its rooms even with the scarcest.
        var fewest = items.All.Where(data => data is not VIPItemData && data.Item != Item.None)
            .GroupBy(data => data.RequiredOutfitSlots[0]).Min(slot => slot.Count());

        foreach (var store in parts.AllStores)
        {
            var rooms = store.Node.FindAllInChildren<StoreRoomBehaviour>(includeInactive: true).Count;
            var stock = store is VIPStoreBehaviour ? items.Premiums.Count : fewest;
            // The upper limit is the number of racks the stock can fill, rounded up. If a rack
            // held 5 items, a stock of 11 would give (11 + 4) / 5 = 3, so a fourth room would
            // stand empty.
            Assert.InRange(rooms, 1, (stock + RackPieces.ItemsPerRack - 1) / RackPieces.ItemsPerRack);
            var aisles = store.AisleControllerTemplate();
            Assert.InRange(aisles.RowCount * aisles.ColCount, 2, aisles.MaxAisleCount);

            // The first room takes every load that the others cannot; the level's own items go first, and must all stay.
            Assert.True(aisles.RowCount * aisles.ColCount * RackPieces.ItemsPerRack >= mostThemes, $"{store.Node} drops some of a category's items");
        }
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void EveryDepartmentShowsItsSignAgainOnThePlacardsOverItsRacks(string name)
    {
        foreach (var store in Build(name).AllStores)
        {
            var room = store.Node.FindInChildren<StoreRoomBehaviour>(includeInactive: true)!;
            // The sign and its placards are read only after the room has been initialised for a
            // slot.
            room.Initialize(OutfitSlotType.Shoes);
            var sign = room.SignBehaviour!;
            var picture = sign.Node.FindInChildren<SpriteRenderer>(includeInactive: true)!.Texture;

            // One placard over the middle of each column of racks, against the far wall, with the sign's own picture.
            Assert.NotNull(picture);
            Assert.Equal(RackPieces.Rows, sign.Placards.Count);
            var columns = Enumerable.Range(0, RackPieces.Rows).Select(RackPieces.RowMiddle).Order();
            // Positions are taken in the room's own space, so the store's place in the plan does
            // not matter. They are rounded to a thousandth to absorb float error, and both sides
            // are sorted, so the order of the placards is free.
            Assert.Equal(columns, sign.Placards.Select(placard => MathF.Round(room.Node.ToLocalPoint(placard.Node.Position).X, 3)).Order());
            Assert.All(sign.Placards, placard =>
            {
                Assert.Same(picture, placard.Texture);
                Assert.True(room.Node.ToLocalPoint(placard.Node.Position).Z > RackPieces.FirstRack.Z + 1f, "a placard stands among the racks");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void TheStationsStandApartAndOutsideEveryRoom(string name)
    {
        var plan = StorePlans.All.Single(plan => plan.Name == name);
        var half = StationSpots.Footprint / 2f;
        var rooms = plan.Bays.Where(bay => bay.Role != BayRole.Lounge).Select(bay => bay.Area).ToList();
        var stations = plan.Stations.All.Select(station => (station.Name, station.Spot.Position)).Append((Name: "Gate", plan.Gate.Position)).ToList();

        // A station keeps half its footprint clear of every room, while the gate is tested as a
        // bare point. Lounges are not among these rooms, so a station may stand in one.
        foreach (var (station, at) in stations)
            Assert.DoesNotContain(rooms, room => room.Near(at, station == "Gate" ? 0f : half));
        for (var i = 0; i < stations.Count; i++)
        {
            for (var j = i + 1; j < stations.Count; j++)
            {
                // Two equal squares are clear of each other once their centres lie a full
                // footprint apart on either axis. With a footprint of 4, offsets of 5 and 1 pass,
                // but 3 and 3 overlap.
                var apart = Vector3.Abs(stations[i].Position - stations[j].Position);
                Assert.True(apart.X >= StationSpots.Footprint || apart.Z >= StationSpots.Footprint, $"{stations[i].Name} and {stations[j].Name} overlap");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void TheHairCameraStandsOnTheFloorItsStationStandsOnOutOfEveryRoomAndStation(string name)
    {
        var plan = StorePlans.All.Single(plan => plan.Name == name);
        var spot = plan.Stations.HairDresser;
        // The camera's place is given relative to its station, so it is turned by the station's
        // yaw before the station's position is added.
        var camera = spot.Position + Vector3.Transform(HairDresserStation.CameraPlace, Rotations.Euler(0f, spot.Yaw, 0f));
        var floors = plan.Walkways.Concat(plan.Bays.Where(bay => bay.Role == BayRole.Lounge).Select(bay => bay.Area)).ToList();
        var rooms = plan.Bays.Where(bay => bay.Role != BayRole.Lounge).Select(bay => bay.Area);

        // One and the same floor has to hold both the station and the camera; two floors that each
        // hold one of them do not pass.
        Assert.Contains(floors, floor => floor.Contains(spot.Position) && floor.Near(camera, -WallPieces.Thickness));
        Assert.DoesNotContain(rooms, room => room.Near(camera, 0f));
        foreach (var (other, at) in plan.Stations.All.Where(station => station.Name != nameof(StationSpots.HairDresser)))
        {
            // The camera counts as a point, so half a footprint on either axis is enough to clear
            // a station, where two stations need a whole one.
            var apart = Vector3.Abs(camera - at.Position);
            Assert.True(apart.X >= StationSpots.Footprint / 2f || apart.Z >= StationSpots.Footprint / 2f, $"the hair camera stands in the {other}");
        }
    }

    [IsolatedTheory]
    [InlineData("boulevard")]
    [InlineData("arcade")]
    [InlineData("atrium")]
    public void EveryItemsPlaceInFrontOfItsRackIsInItsRoomWalkableAndReachableFromTheDoor(string name)
    {
        var plan = StorePlans.All.Single(plan => plan.Name == name);
        var parts = new StoreSet { Plan = plan, ItemTemplate = NewItem }.Build();
        World.Add(parts.Root);
        var stores = parts.AllStores.ToList();
        var controllers = new List<(AisleController Aisles, Area Room)>();
        for (var s = 0; s < stores.Count; s++)
        {
            // A store is matched to its bay by position, to within a centimetre. Single fails the
            // test if no bay or more than one lies there.
            var bay = plan.Bays.Where(bay => bay.Role != BayRole.Lounge).Single(bay => Vector3.Distance(bay.Area.Centre, stores[s].Node.Position) < 0.01f);
            foreach (var room in stores[s].Node.FindAllInChildren<StoreRoomBehaviour>())
            {
                var aisles = room.Node.AddChild(stores[s].AisleControllerTemplate().Node).Require<AisleController>();
                // The remainder keeps the slot number within 0 to 4 however many stores a plan
                // has, so the sixth store takes the first slot again.
                aisles.Initialize((OutfitSlotType)(s % 5), Stock(s), RackPieces.ItemsPerRack);
                controllers.Add((aisles, bay.Area));
            }
        }

        // Aisles become ready over some frames, so the test waits for all of them. The scan comes
        // last because the graph has to see the racks and items in place; an earlier scan could
        // call a blocked place walkable.
        TestWorld.Until(() => controllers.TrueForAll(c => c.Aisles.Initialized), 10);
        TestWorld.Frames();
        parts.PathGraph.Scan();

        var door = plan.Door.Position + new Vector3(0f, 0f, 1.5f);
        var corners = new List<Vector3>();
        foreach (var (aisles, room) in controllers)
        {
            var items = aisles.GetAllItems();
            // Full aisles are required first, since the checks below would pass without testing
            // anything if there were no items.
            Assert.Equal(RackPieces.ItemsPerRack * aisles.MaxAisleCount, items.Count);
            foreach (var item in items)
            {
                var stand = item.ItemPos();
                Assert.True(room.Contains(stand), $"{item.Node}'s place {stand} lies outside its room");
                Assert.True(parts.PathGraph.IsWalkable(stand), $"{item.Node}'s place {stand} is blocked");
                // A found path is not enough: its last corner must also lie within half a metre of
                // the item's place, measured on the floor. The corner list is reused from one
                // search to the next.
                Assert.True(parts.PathGraph.FindPath(door, stand, corners) && Vector3.Distance(corners[^1].Flat(), stand.Flat()) < 0.5f, $"{stand} cannot be reached");
            }
        }

        parts.Root.Destroy();
        TestWorld.Frames();
    }

    [IsolatedFact]
    public void ASetLeavesMostOfAViewsBudgetToTheCastAndTheItems()
    {
        foreach (var plan in StorePlans.All)
        {
            var parts = Build(plan.Name);
            World.Add(parts.Root);
            var camera = parts.Root.AddChild(new Node("Camera")).Attach(new Camera { FieldOfView = StoreCamera.FieldOfView });
            var lane = plan.Bays[0].Area.Centre + new Vector3(0f, 0f, RackPieces.FirstRack.Z - RackPieces.Spacing.Z - ItemBehaviour.WalkDistance);
            // Three views are measured: the first start spot, four metres in from the door, and
            // the lane by the racks of the first bay.
            foreach (var at in new[] { plan.StartSpots[0].Position, plan.Door.Position + new Vector3(0f, 0f, 4f), lane })
            {
                camera.Node.Position = at + StoreCamera.FollowOffset;
                camera.Node.LookAt(at + StoreCamera.LookOffset);
                TestWorld.Frames();
                var view = new DrawList();
                view.Collect(camera);
                Assert.True(view.DrawCount <= 50 && view.TriangleCount <= 20_000, $"{plan.Name} at {at}: {view.DrawCount} draws, {view.TriangleCount} triangles");
            }

            parts.Root.Destroy();
            TestWorld.Frames();
        }
    }

    /// <summary>
    /// From every department's front circles the camera looks down past the front wall, which fades for her: the ground
    /// along the picture's bottom edge must be a floor of the store, not the bare lawn outside it.
    /// </summary>
    [IsolatedFact]
    public void TheGroundAtTheBottomOfTheStorePictureIsAFloorAtEveryFrontRack()
    {
        var bare = new List<string>();
        foreach (var plan in StorePlans.All)
        {
            var parts = Build(plan.Name);
            World.Add(parts.Root);
            TestWorld.Frames();
            // A floor is known by its shape: a mesh under a centimetre thick and more than a metre
            // long both ways. The lawn fits that too, so it is left out by name.
            var floors = parts.Root.FindAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => renderer.Mesh is { } mesh && renderer.Node.Name != "Lawn" && mesh.Bounds.Size.Y < 0.01f && mesh.Bounds.Size.X > 1f && mesh.Bounds.Size.Z > 1f)
                .ToList();
            var camera = parts.Root.AddChild(new Node("Camera")).Attach(new Camera { FieldOfView = StoreCamera.FieldOfView });
            foreach (var bay in plan.Bays.Where(bay => bay.Role is BayRole.Department or BayRole.HeadDepartment or BayRole.Premium))
            {
                foreach (var row in new[] { 0, 1 })
                {
                    // She stands the walking distance in front of the middle item of the rack, and
                    // the camera is placed from there as it would follow her.
                    var at = bay.Area.Centre + RackPieces.ItemPlace(row, 1, RackPieces.ItemsPerRack / 2) - new Vector3(0f, 0f, ItemBehaviour.WalkDistance);
                    camera.Node.Position = at with { Y = 0f } + StoreCamera.FollowOffset;
                    camera.Node.LookAt(at with { Y = 0f } + StoreCamera.LookOffset);
                    foreach (var x in new[] { 0f, 0.5f, 1f })
                    {
                        // The rays go through the left, middle and right of the picture, one
                        // hundredth of its height from the bottom edge.
                        var ray = camera.ScreenRay(camera.PixelSize * new Vector2(x, 0.01f));
                        // Follows the ray down to height 0. From a height of 6 with a downward
                        // part of -0.5, the factor is 6 / 0.5 = 12 lengths of the direction. The
                        // camera must look downward for this to give a point ahead of it.
                        var ground = ray.Origin + (ray.Direction * (-ray.Origin.Y / ray.Direction.Y));
                        if (!floors.Any(floor => Covers(floor, ground)))
                            bare.Add($"{plan.Name}, {bay.Role} at {bay.Area.Centre}: {ground}");
                    }
                }
            }

            parts.Root.Destroy();
            TestWorld.Frames();
        }

        // Bare places are gathered over all plans and asserted once, so one run names every one of
        // them.
        Assert.Empty(bare);
    }

    /// <summary>
    /// Tests the point in the floor's own space, so a turned or scaled floor is measured correctly.
    /// Height is ignored and the edges count as covered, so floors that meet leave no gap between
    /// them.
    /// </summary>
    private static bool Covers(MeshRenderer floor, Vector3 ground)
    {
        var local = floor.Node.ToLocalPoint(ground);
        var bounds = floor.Mesh!.Bounds;
        return MathF.Abs(local.X - bounds.Center.X) <= bounds.Extents.X && MathF.Abs(local.Z - bounds.Center.Z) <= bounds.Extents.Z;
    }

    private static StoreSetParts Build(string name) =>
        new StoreSet { Plan = StorePlans.All.Single(plan => plan.Name == name), ItemTemplate = NewItem }.Build();

    /// <summary>
    /// Each call makes a fresh node with its own body container, because the set uses this as a
    /// factory for its items.
    /// </summary>
    private static ItemBehaviour NewItem() =>
        new Node("Item").Turned(90f).Attach(new ItemBehaviour { GroundLayer = SetLayers.GroundMask, BodyContainerTransform = new Node("Body") });

    /// <summary>
    /// Gives each store its own run of twenty item numbers: store 0 gets 1 to 20, store 1 gets 21
    /// to 40. Numbering from 1 keeps item 0 out.
    /// </summary>
    private static List<ItemData> Stock(int store) =>
        [.. Enumerable.Range(1 + (store * 20), 20).Select(i => new ItemData { Name = $"item {i}", Item = (Item)i })];
}

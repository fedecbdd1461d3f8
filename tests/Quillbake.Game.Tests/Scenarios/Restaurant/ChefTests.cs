/*
 * Drives the chef through a running main scene and checks his walks, speech bubbles, answers to
 * taps and looks. Each test calls Open first; one that needs him under control then calls
 * StopTheChef, which switches AIManager off and breaks its current behaviour, so that errands do
 * not mix with the test's own actions. Those actions are built and executed by hand, through Say
 * or directly, and followed with Game.Until. Where a test has moved the scene, the chef or a
 * bubble, it calls LateTick itself so that the bubble reacts to the change.
 */
namespace Quillbake.Game.Tests.Scenarios.Restaurant;

public sealed class ChefTests : RestaurantScenario
{
    private static RoleHandler Chef => Scene.mainRoleHandler!;

    private static List<string> ChefLines => Lines(Scene.mainRoleTalkRoot);

    private static int ChefBubbles => Scene.mainRoleTalkRoot.Children.Count(bubble => bubble.IsActive);

    [Fact]
    public void TheChefRunsErrandsFromTheFirstMoment()
    {
        Open();
        HashSet<string> lines = [];

        Game.Until(
            () =>
            {
                lines.UnionWith(ChefLines);
                // Checked on every poll, not just at the end, so two bubbles that overlap only for
                // a moment between errands also fail.
                Assert.InRange(ChefBubbles, 0, 1);
                return lines.Count >= 5;
            },
            seconds: 200);
    }

    [Fact]
    public void EverySpotIsReachedWithoutWalkingThroughFurniture()
    {
        Open();
        StopTheChef();
        var spots = Ai_building_positionCSVData.Get.mDataInfoList;

        // Taking every seventh spot makes the walks cross the hall.
        foreach (var spot in spots.OrderBy(spot => spot.ID * 7 % spots.Count))
        {
            var target = TapNode((eBuildingType)spot.building_type, spot.oderId);
            // The walk is executed directly, as AIManager is switched off by now. The chef's
            // handler is put in with the record's with expression.
            var walk = new Action_move(sAIActionData.Creat(default, $"{spot.ID}", spot.oderId, target) with { roleHandler = Chef });
            walk.Execute();
            Game.Until(() =>
            {
                // The chef's place is turned into a grid cell and compared with the closest
                // walkable one. One cell of slack on each axis lets him brush a corner: cell (10,
                // 4) passes with (11, 5) as the closest, but not with (12, 4).
                var cell = Walker.GetVectorInFrame(ChefPlace);
                var free = Walker.GetMostClosePoint(cell);
                Assert.True(Math.Abs(free.X - cell.X) <= 1 && Math.Abs(free.Y - cell.Y) <= 1, $"{cell} is closed, on the way to spot {spot.ID}");
                return walk.IsDone();
            });

            // Both points must be in the space of the restaurant's root, so the tap node's world
            // position is converted before it is measured against ChefPlace.
            Assert.InRange(Vector2.Distance(ChefPlace, Scene.Node.ToLocal(target.Position).XY), 0, 450);
        }
    }

    [Fact]
    public void APartitionMasksTheChefWithoutDisplacingHim()
    {
        Open();
        StopTheChef();
        var mask = Scene.MainRole.Parent!.Get<CustomMask>()!;
        var behindPartition = new Vector3(326, -173, 0);

        Assert.True(Walker.Move(behindPartition));
        Game.Until(() => !Walker.IsWalking);
        Assert.True(mask.IsEnabled);
        // A finished walk may end up to 5 units off, while the direct placement below is held to
        // 0.1. A mask that shifted its content would break either bound.
        Assert.InRange(Vector2.Distance(ChefPlace, behindPartition.XY), 0, 5);

        // SetRolePosition places him without a walk, so the mask has to follow a jump as well as
        // steps.
        Walker.SetRolePosition(new(-208, 115, 0));
        Assert.False(mask.IsEnabled);
        Assert.InRange(Vector2.Distance(ChefPlace, new(-208, 115)), 0, 0.1);
    }

    [Fact]
    public void ADamagedMapOrAStartOffTheGridOnlyRefusesTheWalk()
    {
        Open();
        StopTheChef();
        // Three kinds of damage in one map: a row with a word and an empty field, an empty row,
        // and a row of 99 zeros whose length differs from the first. An exception here or in the
        // next call would fail the test before Move is asked.
        Walker.ReadWalkMap("1,x,\r\n\n" + string.Join(',', Enumerable.Repeat(0, 99)) + "\n");

        Walker.SetRolePosition(new(9000, 0, 0));

        Assert.False(Walker.Move(Vector3.Zero));
    }

    [Fact]
    public void TapsOnTheChefAndOnBuildingsAreAnswered()
    {
        Open();
        // The click below can only prove that it stops him if he is walking when it comes.
        Game.Until(() => Walker.IsWalking);
        Scene.OnClickMainRole(null);
        Assert.False(Walker.IsWalking);
        Game.Wait(0.5);

        LookAndTap(Scene.MainRole.GetBelow<HitArea>()!.Node);
        Game.Wait(0.5);
        // His answer must still be running half a second after the tap. The missing building sound
        // shows that the tap did not also reach a building behind him.
        Assert.False(AIManager.Get.CheckIsDone(eAiClassType.MainRolePlayer));
        Assert.Equal(1, ChefBubbles);
        Assert.DoesNotContain("common_click_building", Game.Sounds);

        LookAndTap(TapNode(eBuildingType.Door));
        Game.Wait(0.5);
        var doorLines = Ai_building_clickCSVData.Get.FindAll(row => row.readme == "Door").Select(row => UIHelp.GetLocalText(row.start_text));
        // Assert.Single returns the one line it finds, so this also proves that the answer to the
        // first tap has gone.
        Assert.Contains(Assert.Single(ChefLines), doorLines);
    }

    [Fact]
    public void ATapWhileTheChefIsSwitchedOffDoesNotHoldUpHisErrands()
    {
        Open();
        StopTheChef();
        // The tap has to fall between switching off and switching on. If it left something
        // pending, no errand would bring up a bubble within the 2 seconds allowed.
        Scene.OnClickMainRole(null);

        AIManager.Get.SetEnable(true);

        Game.Until(() => ChefBubbles == 1, seconds: 2);
    }

    [Fact]
    public void AnErrandWithoutASpotIsPlayedWhereTheChefStands()
    {
        Open();
        StopTheChef();
        // Announced before the group is built, so that the error is expected whether building or
        // executing the step reports it.
        ExpectError("ID=999");
        var step = new ActionGroup(new MainRoleAiConfig(new() { position = 999, starttext = "Lost" }, isStart: true), default);

        step.Execute();

        Game.Until(() => ChefLines is ["Lost"]);
        Game.Until(step.IsDone, seconds: 4);
    }

    [Fact]
    public void ABubbleGoesBackOnceAndEvenWithoutABehaviour()
    {
        Open();
        StopTheChef();
        var finished = Say("One|Two");
        Game.Until(() => ChefLines is ["Two"]);
        Game.Until(finished.IsDone);

        Say("Three");
        // Breaking an action that is already done must not hand its bubble back again. If it did,
        // "Four" could take the bubble that "Three" is using, and one of the two lines would be
        // missing.
        finished.Break();
        Say("Four");
        Assert.Equal(["Four", "Three"], ChefLines.Order());

        // Neither line was started through AIManager, yet its Break has to clear both.
        AIManager.Get.Break();
        Assert.Empty(ChefLines);
    }

    [Fact]
    public void AStoryLineIsNotTalkedOverAndLeansIntoView()
    {
        Open();
        StopTheChef();
        Walker.SetRolePosition(new(-290, 0, 0));
        var line = Say("A line that is long enough to fill the bubble");
        AIManager.Get.SetEnable(true);

        Game.Wait(2);
        // The chef's AI has been on for 2 seconds by now, so a second bubble would mean that an
        // errand spoke over the line.
        Assert.Equal(1, ChefBubbles);
        Assert.InRange(line.talkObj!.ScreenRect.Min.X, 0, 20);

        // Beside the view the chef is out of sight, but not his line.
        Walker.SetRolePosition(new(640, -330, 0));
        Game.Wait(0.1);
        line.LateTick();
        Assert.True(Scene.MainRole.ScreenRect.Min.X > Screen.Width);
        Assert.InRange(line.talkObj.ScreenRect.Max.X, Screen.Width - 20, Screen.Width);

        // At the back of the room his line would go under the counters at the top.
        Walker.SetRolePosition(new(0, 560, 0));
        Game.Wait(0.1);
        line.LateTick();
        // The bubble's top edge must stop 130 to 140 below the top of the screen. On a screen 1000
        // high that is between 860 and 870.
        Assert.InRange(line.talkObj.ScreenRect.Max.Y, Screen.Height - 140, Screen.Height - 130);

        Scene.OnClickMainRole(null);
        Assert.True(line.IsDone());
    }

    [Fact]
    public void NoBubbleHidesBehindTheHomeScreensButtons()
    {
        Open(() => Seat(guests: 1, table: 1, 1, 2));
        StopTheChef();
        Game.Until(() => Customers.Guests.Count == 2);
        var guest = Customers.Guests[0].Role!;
        var home = UIManager.Get.GetWindow<MainWindow>()!;
        List<Rect> covers = [];
        home.AddSideCovers(covers);
        // A cover that crosses the middle of the screen lands in neither list, though it stays in
        // covers and is still checked for overlap below.
        var (lefts, rights) = (covers.Where(cover => cover.Max.X < Screen.Width / 2).ToList(), covers.Where(cover => cover.X > Screen.Width / 2).ToList());
        // Y grows upwards, so the wallet is the right-hand cover that reaches highest and the
        // level button the one that starts lowest.
        var (wallet, play) = (rights.MaxBy(cover => cover.Max.Y), rights.MinBy(cover => cover.Y));
        var left = lefts.Where(cover => cover.Y > Screen.Height / 2).MinBy(cover => cover.Y);

        // A line by the wallet, a dish in a cloud by a left button and an emoticon by the level button.
        foreach (var (bubble, cover) in new (BubbleAction, Rect)[]
        {
            (Say("A line that is long enough to fill the bubble"), wallet),
            (Picture(guest, $"{(int)eBubbleType.Menu},emoji_yum"), left),
            (Picture(guest, $"{(int)eBubbleType.Emoticon},emoji_yum"), play),
        })
        {
            Game.Wait(0.5);
            var from = Extent(bubble.talkObj!);
            // Moves the whole restaurant so that the bubble's centre falls on the cover's. The
            // assertion after it makes sure that there is an overlap for LateTick to resolve.
            Scene.Node.Position += Screen.ToWorld(cover.Center) - Screen.ToWorld(from.Center);
            Assert.True(Extent(bubble.talkObj!).Overlaps(cover));

            bubble.LateTick();
            var to = Extent(bubble.talkObj!);
            Assert.DoesNotContain(covers, cover => cover.Overlaps(to));
            Assert.True(to.X >= 0 && to.Max.X <= Screen.Width && to.Y >= 0 && to.Max.Y <= Screen.Height, $"{to} leaves the screen.");
            // Half the sum of the two diagonals keeps the bubble next to the cover instead of
            // letting it flee across the screen. A cover of 60 by 80 and a bubble of 120 by 160
            // have diagonals of 100 and 200, so their centres may be 150 apart.
            Assert.InRange(Vector2.Distance(to.Center, cover.Center), 0, (cover.Size.Length() + to.Size.Length()) / 2);
        }

        // Joins the screen rectangles of the active graphics, so parts that stick out of the
        // bubble's own node count too. It needs at least one graphic to be shown, as it starts
        // from the first.
        static Rect Extent(Node bubble)
        {
            var shown = bubble.SelfAndBelow(includeInactive: false).Where(node => node.Get<Graphic>() is not null).Select(node => node.ScreenRect).ToList();
            var (min, max) = (shown[0].Min, shown[0].Max);
            foreach (var rect in shown)
            {
                (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
            }

            return Rect.Between(min, max);
        }

        static Action_bubble Picture(Node role, string config)
        {
            var picture = new Action_bubble(sAIActionData.Creat(eAiClassType.CustomSys, config, 0, null) with { role = role });
            picture.Execute();
            return picture;
        }
    }

    [Fact]
    public void AGuestsLineMakesWayForTheChefsAsHePasses()
    {
        Open(() => Seat(guests: 1, table: 1, 1, 2));
        StopTheChef();
        Game.Until(() => Customers.Guests.Count == 2);
        var guests = new Action_talk(sAIActionData.Creat(eAiClassType.CustomSys, "Guest", 0, null) with { role = Customers.Guests[0].Role! });
        guests.Execute();
        var chefs = Say("Chef");
        Game.Wait(0.5);

        Assert.Equal(1, AlphaAfterAWhile());
        // Puts the chef's bubble almost on top of the guest's, which must then fade out fully and
        // come back once the chef's line is broken off.
        chefs.talkObj!.Position = guests.talkObj!.Position + new Vector3(0.2f, 0.1f, 0);
        Assert.Equal(0, AlphaAfterAWhile());
        chefs.Break();
        Assert.Equal(1, AlphaAfterAWhile());

        // Runs 20 steps of 0.02 seconds, 0.4 seconds in all, with a LateTick after each so that a
        // fade can finish. A bubble without a Group counts as fully opaque.
        float AlphaAfterAWhile()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Game.Wait(0.02);
                guests.LateTick();
            }

            return guests.talkObj!.Get<Group>()?.Alpha ?? 1;
        }
    }

    [Fact]
    public void AChefOrBubbleThatFailsToLoadHoldsNothingUp()
    {
        Open(() =>
        {
            // Strings take the place of the pooled assets before the scene asks for them. Chef and
            // Walker rely on the handler that is missing here, so this test must not use them.
            AssetManagerEx.Get.AddToPool("MainRole", "model/role/mainrole", "not a model");
            AssetManagerEx.Get.AddToPool("uAuto_trans_Talk", "ui/window/main", "not a template");
        });
        Assert.Null(Scene.mainRoleHandler);
        Assert.True(Say("Unseen").IsDone());

        Game.Wait(30);
        Game.Click("MainWindow/btn_level");
        Game.Until("LevelWindow");
    }

    [Fact]
    public void LateFacesDoNotOverrideTheLatestAndAnUnrankedChefHasAHat()
    {
        // Open runs this after its own defaults, so 0 replaces the chef level of 2.
        Open(() => Player.ChefLevel = 0);
        StopTheChef();

        foreach (var face in new[] { "sad", "happy", "sad", "normal" })
        {
            Chef.ShowFace(face);
        }

        Game.Wait(1);
        var faces = Chef.GetHangePoint("Face")!.Children;
        // "sad" is asked for twice but may be created only once, so four requests leave three
        // faces. Only the last one requested may be active.
        Assert.Equal(3, faces.Count);
        Assert.StartsWith("normal", Assert.Single(faces, face => face.IsActive).Name);
        Assert.Equal("Head_1", Chef.currentHead?.Name);
    }

    /// <summary>
    /// Executes a line for the chef without AIManager and returns the action, so that the caller
    /// can inspect, tick or break it. Keys parted by "|" are shown one after the other.
    /// </summary>
    private static Action_talk Say(string keys)
    {
        var talk = new Action_talk(sAIActionData.Creat(eAiClassType.MainRolePlayer, keys, 0, null) with { role = Scene.MainRole });
        talk.Execute();
        return talk;
    }
}

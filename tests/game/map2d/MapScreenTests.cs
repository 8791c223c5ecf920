/*
 * Plays the map screen of a running game through GameDriver: it taps, drags, wheels and waits,
 * then reads the scene and the overlay's markers. A test changes settings, missions or sensors
 * before Start and then opens the map by OpenMap or by a broadcast, and it has to wait for
 * animations before it measures. Screen points have Y growing upward while map vectors have Y
 * growing downward, which is why the Displace calls swap the operands for Y. Displacing moves the
 * view, so markers travel the other way on the screen. Many label tests first assert that the
 * marker is not overlapped, so that what follows has one cause.
 */
using System.Text.Json.Nodes;

namespace Tests.GameLayer.Map2D;

public sealed class MapScreenTests
{
    private const string Cluster = "mission_group(Clone)";
    private const string EdgeIndicator = "player_position_tracker(Clone)";
    private const string Card = "mission_POI_enter(Clone)";
    private const string Player = "player_position(Clone)";

    /// <summary>
    /// A grid shows the place it is displaced to at this point, so markers and the player are
    /// measured against it.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void ATapOnAClusterZoomsInOnIt()
    {
        using var game = OnMap("town");
        game.Wheel(Middle, 2);
        game.Wait(1.5);
        var (holder, place) = game.MapScreen.Map.Overlay.GetGroups().First();
        // The zoom is read before the tap, since the tap is expected to double it, which is one
        // whole level.
        var zoom = TotalZoom(game);

        game.Tap(TestHost.ScreenPointOf(holder.Children()[0].SceneNode));
        game.Wait(1);

        Assert.Equal(2 * zoom, TotalZoom(game), 1f);
        // A place has displacement zero when it is in the middle, so this says that the cluster's
        // own place was centred.
        Assert.InRange(game.MapScreen.Map.CurrentGrid.CalculateDisplacementInPixels(place).Length, 0, 1);
    }

    [Fact]
    public void ATapOnAMarkerRaisesItsCardAndOneOnTheEmptyMapClearsItButADragDoesNeither()
    {
        using var game = OnMap("town");
        var marker = game.Pin("muelle");
        game.MapScreen.Map.MaxZoomAndGoToLocation(marker.Location);
        game.Wait(1.5);
        // The location itself is in the middle and the pin stands above it, so a point 60 pixels
        // higher is on the picture.
        var pin = Middle + new Vector2(0, 60);

        // The drag begins on the pin, where a press taken for a tap would select it. The map
        // follows the finger, so the pin is tapped 20 pixels further right below.
        game.Drag(pin, pin + new Vector2(20, 0));
        Assert.False(marker.IsSelected());

        game.Tap(pin + new Vector2(20, 0));
        game.Wait(1);
        Assert.True(marker.IsSelected() && game.Shows("Muelle de los Barqueros"));

        game.Tap(Middle + new Vector2(-250, 300));
        game.Wait(1);
        Assert.False(marker.IsSelected() || game.Shows("Muelle de los Barqueros"));
    }

    [Fact]
    public void WhereAPinOverlapsAnotherATapGoesToThePinDrawnUnderTheFinger()
    {
        using var game = GameDriver.Sample("town");
        var (muelle, horno) = (Mission(game, "muelle"), Mission(game, "horno"));
        // The mission data has to be changed before Start. The longitude step is about 27 pixels
        // at zoom 18 with 512-pixel tiles, little enough for the two pins to overlap.
        muelle["location"]!["lat"] = (double)horno["location"]!["lat"]! - 0.000008;
        muelle["location"]!["lon"] = (double)horno["location"]!["lon"]! - 0.000073;
        game.Start().OpenMap();
        var (below, above) = (game.Pin("muelle"), game.Pin("horno"));
        game.MapScreen.Map.MaxZoomAndGoToLocation(below.Location);
        game.Wait(1.5);

        // The sponsored pin is drawn over the other, whose picture shows through the clear corner beside its tip.
        var (under, over) = (below.IconOnScreen(), above.IconOnScreen());
        var uncovered = new Vector2(over.Min.X + 6, under.Center.Y);
        var covered = new Vector2(over.Min.X + 8, over.Max.Y - 48);
        // Both points have to lie within the rectangle of the pin that should not get the tap.
        // Otherwise choosing by rectangle alone would pass as well.
        Assert.True(over.Contains(uncovered) && under.Contains(covered));

        game.Tap(uncovered);
        game.Wait(1);
        Assert.True(below.IsSelected() && !above.IsSelected());

        game.Tap(covered);
        game.Wait(1);
        Assert.True(above.IsSelected() && !below.IsSelected());
    }

    [Fact]
    public void AwayFromThePlayerTheEdgeIndicatorShowsUntilTheMapIsRecentred()
    {
        using var game = OnMap("town");
        game.Wheel(Middle, 6);
        game.Wait(1);
        // The finger goes 600 pixels to the left, which takes the player off the left side. The
        // badge is then expected near that edge.
        game.Drag(new Vector2(650, 640), new Vector2(50, 640));
        game.Wait(1);
        Assert.InRange(TestHost.ScreenPointOf(game.Find($"{EdgeIndicator}/badge")).X, 36, 60);

        game.Tap("Button_position");
        game.Wait(3);

        Assert.False(game.IsShown(EdgeIndicator));
        Assert.InRange(Vector2.Distance(Middle, TestHost.ScreenPointOf(game.Find("player_position(Clone)"))), 0, 1);
        // A change of zoom brings in another grid, and the one it replaces has to be gone by now.
        Assert.Equal("grid_18", Assert.Single(game.Find("gridUI").Children).Name);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    public void TheEdgeIndicatorKeepsClearOfTheButtonsAndBarsInEveryCorner(int east, int south)
    {
        using var game = OnMap("venue");
        // The player starts in the middle at the largest zoom, so that the way to a corner of the
        // bounds takes him off the screen.
        game.MapScreen.Map.MaxZoomAndGoToLocation(new MapLocation(game.Proximity.CurrentCoordinate()));
        game.Wait(1.5);

        // The distance is far more than the bounds allow, and the limit on panning turns it into
        // the corner that the signs point to.
        game.MapScreen.Map.CurrentGrid.Displace(new MapVector(east, south) * 100_000);
        game.Wait(0.5);

        Assert.True(game.IsShown(EdgeIndicator));
        var badge = game.Find($"{EdgeIndicator}/badge").Rect!.ScreenBounds;
        string[] others = ["Button_position", "ProfileButton", "dropdown_placeholder", "dropdown_floor(Clone)", "HUDBottomButtons"];
        // The rectangles on the screen are compared, so the badge may not touch a control even by
        // its edge area.
        Assert.All(others, other => Assert.False(game.Find(other).Rect!.ScreenBounds.Overlaps(badge), other));
    }

    [Fact]
    public void TheCompassArrowTurnsTheShortWayAcrossNorth()
    {
        // The heading is set before Start, so that the arrow begins at 350 degrees and the later
        // change to 10 crosses north.
        using var game = GameDriver.Sample("town");
        (game.Sensors.HasCompass, game.Sensors.TrueHeading) = (true, 350);
        game.Start().OpenMap();

        game.Sensors.TrueHeading = 10;
        game.Wait(0.6);

        // The cosine of 10 degrees is 0.985, so an arrow that has arrived passes. One going the
        // long way, through 340 degrees instead of 20, would have to be within 11 degrees of
        // upright by now.
        Assert.True(game.Find("player_position(Clone)/arrow").Up.Y > 0.98);
    }

    [Fact]
    public void InTheVenueAFloorBringsItsOwnTilesAndMarkers()
    {
        using var game = OnMap("venue");
        // The colour is read before the floor changes, to be compared with the same spot of the
        // other floor's plan.
        var groundFloor = MiddleOfPlan(game);
        Assert.Equal(["circuito", "clasicos", "entrada"], ShownMissions(game));

        game.Tap("dropdown_floor(Clone)");
        game.Tap("slot_floor(Clone)");
        // The wait covers the loading of the new floor and the markers growing to full size,
        // without which ShownMissions leaves them out.
        game.Wait(2);

        Assert.Equal("Floor 1", game.TextOf("dropdown_floor(Clone)/Text"));
        Assert.Equal(["cafeteria", "furgonetas"], ShownMissions(game));
        Assert.NotEqual(groundFloor, MiddleOfPlan(game));
        Assert.False(game.IsShown("player_position(Clone)"));
    }

    [Fact]
    public void EveryCornerOfAVenueFloorCanBeBroughtBetweenTheSearchBarAndTheBottomBar()
    {
        using var game = OnMap("venue");
        var bounds = Ambrivo.model.config.mapBounds;
        // Y grows upward, so the free strip runs from the highest point of the bottom bar to the
        // lowest point of the search bar.
        var (top, bottom) = (game.Find("dropdown_placeholder").Rect!.ScreenBounds.Min.Y,
            game.Find("HUDBottomButtons").Rect!.ScreenBounds.Max.Y);

        foreach (var corner in new[] { (bounds.lattitude1, bounds.longitude1), (bounds.lattitude1, bounds.longitude2),
            (bounds.lattitude2, bounds.longitude1), (bounds.lattitude2, bounds.longitude2) })
        {
            var place = new MapLocation("", corner.Item1, corner.Item2, 0);
            var grid = game.MapScreen.Map.CurrentGrid;
            // The limit on panning may keep the corner from reaching the middle. It is enough that
            // it lands in the free strip.
            grid.GoToLocation(place);

            // The displacement is in unscaled map pixels with Y downward. It is scaled first, then
            // turned to the screen's direction and added to the middle.
            var onScreen = Middle + (grid.CalculateDisplacementInPixels(place) * grid.CurrentScale()).ToView();
            Assert.InRange(onScreen.X, -1, Screen.Size.X + 1);
            Assert.InRange(onScreen.Y, bottom - 1, top + 1);
        }
    }

    [Theory]
    [InlineData("venue", Key.Left, -1, 0)]
    [InlineData("venue", Key.Up, 0, 1)]
    [InlineData("town", Key.Right, 1, 0)]
    [InlineData("town", Key.Down, 0, -1)]
    public void OnTheMapTheArrowsWalkThePlayerTheWayTheyPoint(string sample, Key key, int right, int up)
    {
        using var game = OnMap(sample);
        game.MapScreen.Map.MaxZoomAndGoToLocation(new MapLocation(game.Proximity.CurrentCoordinate()));
        game.Wait(1.5);
        // Taken after the map has settled, so that the difference below is the walk and not the
        // map's own movement.
        var from = TestHost.ScreenPointOf(game.Find("player_position(Clone)"));

        game.HoldKey(key, 2.5);
        game.Wait(1.5);

        var moved = TestHost.ScreenPointOf(game.Find("player_position(Clone)")) - from;
        // The product of two unit vectors is the cosine of the angle between them, so 0.9 allows
        // about 25 degrees off the arrow's direction.
        Assert.InRange(Vector2.Dot(Vector2.Normalize(moved), new Vector2(right, up)), 0.9, 1);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ALabelAtTheSideOfTheMapSlidesInsideIt(int side)
    {
        using var game = OnMap("town");
        var marker = game.Pin("horno");
        game.MapScreen.Map.MaxZoomAndGoToLocation(marker.Location);
        game.Wait(1.5);

        // With the middle at 360 this moves the pin 348 pixels to one side and leaves it 12 from
        // the edge, too close for a label centred under it.
        game.MapScreen.Map.CurrentGrid.Displace(new MapVector(-side * (Middle.X - 12), 0));
        game.Wait(1);

        var label = marker.PointUi.Child("Text").SceneNode.Rect!.ScreenBounds;
        Assert.True(marker.HasText() && !marker.Overlapped);
        // Both ends are checked at once: the left end is at least 8 pixels in, and the right end,
        // at X plus the width, as well.
        Assert.InRange(label.X, 8, Screen.Size.X - 8 - label.Width);
    }

    /// <summary>
    /// The second value says which part of the pin is put under the cover. Covering the icon has to
    /// hide the label too, even where the label itself would be free.
    /// </summary>
    [Theory]
    [InlineData("Button_position", "label")]
    [InlineData("Button_position", "icon")]
    [InlineData("ProfileButton", "label")]
    [InlineData("dropdown_placeholder", "label")]
    [InlineData("HUDBottomButtons/base", "label")]
    [InlineData("HUDBottomButtons/MapButton", "label")]
    [InlineData(Card, "label")]
    [InlineData(Player, "label")]
    [InlineData(EdgeIndicator + "/badge", "label")]
    public void WhatIsDrawnOverTheMapHidesTheLabelsThatItWouldCutOrWhosePinsItHides(string cover, string part)
    {
        using var game = OnMap("town");
        var marker = game.Pin("muelle");
        if (cover == Player)
        {
            // The player's marker cannot be brought under the pin by panning, as both move with
            // the map. So the player walks to the pin's own place, and the displacement below is
            // left out.
            game.WalkTo("muelle", metresAway: 0);
        }

        game.MapScreen.Map.MaxZoomAndGoToLocation(marker.Location);
        if (cover == Card)
        {
            // Another pin is selected to raise the card, so that the marker under test stays
            // unselected.
            game.Pin("horno").Select();
        }

        game.Wait(1.5);
        if (cover != Player)
        {
            // Without this a label hidden from the start would pass.
            Assert.False(marker.Overlapped);
            var under = TestHost.ScreenPointOf(game.Find(cover));
            var moved = part == "label" ? marker.LabelOnScreen().Center : marker.IconOnScreen().Center;
            // Moving the view right takes the pin left, hence the part minus the cover for X. For
            // Y the operands are swapped, as the screen counts upward and the map downward.
            game.MapScreen.Map.CurrentGrid.Displace(new MapVector(moved.X - under.X, under.Y - moved.Y));
        }

        // Displace is a direct call with no finger released after it, so the test asks for the
        // labels to be worked out here.
        game.MapScreen.Map.Overlay.UpdateAfterMapMoved();

        Assert.True(marker.HasText() && marker.Overlapped, $"the {part} of the pin is under {cover}");
    }

    [Fact]
    public void TheGiftsTooltipAboveTheBottomBarHidesTheLabelUnderIt()
    {
        using var game = GameDriver.Sample("town");
        // The gift is added before Start and gives the bottom bar its tooltip.
        game.Account.GiftsReceived.Add(new("churros"));
        game.Start().OpenMap();
        var marker = game.Pin("muelle");
        game.MapScreen.Map.MaxZoomAndGoToLocation(marker.Location);
        game.Wait(1.5);
        Assert.False(marker.Overlapped);

        var bar = game.Find("HUDBottomButtons/base").Rect!.ScreenBounds;
        var under = game.Find("HUDBottomButtons/GiftsButton/tooltip/bubble").Rect!.ScreenBounds.Center;
        var label = marker.LabelOnScreen();
        game.MapScreen.Map.CurrentGrid.Displace(new MapVector(label.Center.X - under.X, under.Y - label.Center.Y));
        game.MapScreen.Map.Overlay.UpdateAfterMapMoved();

        // The label has to be clear of the bar itself, or the bar could be what hides it and the
        // tooltip would go untested.
        Assert.False(marker.LabelOnScreen().Overlaps(bar));
        Assert.True(marker.Overlapped, "the label is under the tooltip");
    }

    [Fact]
    public void APinWhoseCornerABarGrazesKeepsItsLabel()
    {
        using var game = OnMap("town");
        var marker = game.Pin("muelle");
        game.MapScreen.Map.MaxZoomAndGoToLocation(marker.Location);
        game.Wait(1.5);

        var (bar, icon) = (game.Find("dropdown_placeholder").Rect!.ScreenBounds, marker.IconOnScreen());
        // Half the icon's height below the bar would make the two touch. The 4 added pixels push
        // the top of the icon that far into the bar.
        var grazing = new Vector2(bar.Center.X, bar.Min.Y - (icon.Height / 2) + 4);
        game.MapScreen.Map.CurrentGrid.Displace(new MapVector(icon.Center.X - grazing.X, grazing.Y - icon.Center.Y));
        game.MapScreen.Map.Overlay.UpdateAfterMapMoved();

        // The first half proves that the icon does reach into the bar, so the label is kept in
        // spite of an overlap and not for want of one.
        Assert.True(marker.IconOnScreen().Overlaps(bar) && !marker.Overlapped);
    }

    [Fact]
    public void ALabelUnderTheMarkerCardShowsAgainOnceTheCardHasGone()
    {
        using var game = OnMap("town");
        var marker = game.Pin("horno");
        game.MapScreen.Map.MaxZoomAndGoToLocation(marker.Location);
        game.Pin("muelle").Select();
        game.Wait(1.5);
        var (label, card) = (marker.LabelOnScreen().Center, TestHost.ScreenPointOf(game.Find(Card)));
        // The label is brought under the middle of the card, which belongs to another pin and
        // stays in place while the map moves.
        game.MapScreen.Map.CurrentGrid.Displace(new MapVector(label.X - card.X, card.Y - label.Y));
        game.MapScreen.Map.Overlay.UpdateAfterMapMoved();
        Assert.True(marker.Overlapped);

        // From here on the test no longer asks for an update, so the label must come back because
        // the card has closed.
        game.PressKey(Key.Escape);
        game.Wait(1.5);

        Assert.False(game.IsShown(Card));
        Assert.False(marker.Overlapped);
    }

    [Fact]
    public void TheLabelsAreWorkedOutOnceForACardThatComesOverTheMapAndNeitherWhileItIdlesNorWhileItIsDragged()
    {
        using var game = OnMap("town");
        var overlay = game.MapScreen.Map.Overlay;
        game.MapScreen.Map.MaxZoomAndGoToLocation(game.Pin("horno").Location);
        game.Wait(1.5);
        // The counter is read once the map is at rest. The checks below compare with it, so an
        // extra pass fails as surely as a missing one.
        var passes = overlay.LabelPasses;

        // Meanwhile the profile button pulses.
        game.Step(90);
        Assert.Equal(passes, overlay.LabelPasses);

        var from = Middle - new Vector2(150, 250);
        game.Press(from);
        for (var step = 1; step <= 40; step++)
        {
            game.MoveTo(from + new Vector2(0, 3 * step));
            // The card rises while the finger is down and has 35 more moves to finish in, so its
            // arrival falls within the drag.
            if (step == 5)
            {
                game.Pin("horno").Select();
            }
        }

        Assert.True(game.IsShown(Card));
        Assert.Equal(passes, overlay.LabelPasses);
        game.Release();
        game.Wait(1.5);
        // One pass serves both the end of the drag and the card that came meanwhile.
        Assert.Equal(passes + 1, overlay.LabelPasses);

        game.PressKey(Key.Escape);
        game.Wait(1.5);
        Assert.False(game.IsShown(Card));
        // The card's going is worth exactly one more pass.
        Assert.Equal(passes + 2, overlay.LabelPasses);
    }

    /// <summary>
    /// The numbers are the share of the head's width or height that goes under the cover; the zero
    /// marks the direction not used.
    /// </summary>
    [Theory]
    [InlineData("dropdown_placeholder", 0, 0.6f)]
    [InlineData("ProfileButton", 0.45f, 0)]
    public void APinWhoseHeadIsHiddenLosesItsLabel(string cover, float widthHidden, float heightHidden)
    {
        using var game = GameDriver.Sample("venue").Start();
        Broadcaster.Broadcast(nameof(GameCallbackEvents.GO_TO_MISSION_MAP2D), "cafeteria");
        game.Wait(3);
        var marker = game.Pin("cafeteria");
        // The broadcast leaves the mission selected, so the selection is undone before the label
        // is judged.
        marker.UnSelect();
        game.Wait(1);
        Assert.False(marker.Overlapped);

        // The head goes under the lower edge of the bar, or under the side of the button.
        var (over, head) = (game.Find(cover).Rect!.ScreenBounds, marker.HeadOnScreen());
        // A share of 0.6 puts the centre 0.1 of a head above the bar's lower edge, so 0.6 of the
        // head is above it. A share of 0.45 puts the centre 0.05 of a head beyond the button's
        // side, leaving 0.45 under it.
        var wanted = heightHidden > 0
            ? new Vector2(over.Min.X + head.Width, over.Min.Y + ((heightHidden - 0.5f) * head.Height))
            : new Vector2(over.Max.X + ((0.5f - widthHidden) * head.Width), over.Center.Y);
        game.MapScreen.Map.CurrentGrid.Displace(new MapVector(head.Center.X - wanted.X, wanted.Y - head.Center.Y));
        game.MapScreen.Map.Overlay.UpdateAfterMapMoved();

        // A pan stopped by the bounds would leave the pin elsewhere, so its arrival is checked
        // first.
        Assert.InRange(Vector2.Distance(marker.HeadOnScreen().Center, wanted), 0, 1);
        Assert.False(marker.LabelOnScreen().Overlaps(over));
        // Neither the cover on the label nor a neighbouring pin may be the cause, which leaves the
        // hidden head.
        Assert.DoesNotContain(
            game.MapScreen.Map.Overlay.GetPoints(), other => other != marker && other.IsOverlappedBy(marker));
        Assert.True(marker.Overlapped, $"the head of the pin is under {cover}");
    }

    [Fact]
    public void APinWhoseHeadADragTakesOffTheTopOfTheScreenLosesItsLabel()
    {
        using var game = OnMap("town");
        var marker = game.Pin("farolillos");
        game.MapScreen.Map.MaxZoomAndGoToLocation(marker.Location);
        game.Wait(1.5);

        // The drag brings the tip just under the top edge, and the label under it clear above the search bar. The map
        // goes by as many of its pixels as the finger goes on the screen, and they are scaled.
        var (bar, tip) = (game.Find("dropdown_placeholder").Rect!.ScreenBounds, marker.IconOnScreen().Min);
        var grid = game.MapScreen.Map.CurrentGrid;
        var wanted = new Vector2(bar.Center.X, Screen.Height - 4 - (25 * grid.CurrentScale()));
        grid.Displace(new MapVector(tip.X - wanted.X, wanted.Y - tip.Y));

        // The 25 pixels up bring the tip to 4 below the top edge. The release must work out the
        // labels by itself, as no update is asked for here.
        game.Drag(Middle - new Vector2(0, 200), Middle - new Vector2(0, 175));

        // The lowest point of the head is at or past the top edge, so the whole head is out of
        // sight.
        Assert.InRange(marker.HeadOnScreen().Min.Y, Screen.Height, Screen.Height + 30);
        // The label is still on the screen and free of the search bar, so neither of these can be
        // what hides it.
        Assert.InRange(marker.LabelOnScreen().Min.Y, bar.Max.Y, Screen.Height);
        Assert.True(marker.Overlapped);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    public void EachShortDragOnTheMapWorksTheLabelsOutAgainAtItsRelease(int length)
    {
        using var game = OnCafeteria();
        var marker = game.Pin("cafeteria");
        var (bar, head) = (game.Find("dropdown_placeholder").Rect!.ScreenBounds, marker.HeadOnScreen());
        // The head's centre starts one head's height below the bar, so half a head's height stays
        // free between them.
        var clear = new Vector2(bar.Center.X, bar.Min.Y - head.Height);
        game.MapScreen.Map.CurrentGrid.Displace(new MapVector(head.Center.X - clear.X, clear.Y - head.Center.Y));
        game.MapScreen.Map.Overlay.UpdateAfterMapMoved();
        Assert.False(marker.Overlapped);
        var moved = length * game.MapScreen.Map.CurrentGrid.CurrentScale();
        // Rounding up takes the centre past the bar's edge by less than one drag. With a head of
        // 60 and a scale of 1, drags of 7 need nine, which make 63 and end 3 past it.
        var drags = (int)Math.Ceiling(head.Height / moved);

        DragInSteps(game, drags, new Vector2(0, length));
        Assert.InRange(marker.HeadOnScreen().Center.Y - bar.Min.Y, 0, moved);
        // No update is asked for after the drags, so this state comes from their releases.
        Assert.True(marker.Overlapped, "the head is more than half under the search bar");

        // The same number of drags back undoes the way exactly, since no glide or limit may add to
        // it.
        DragInSteps(game, drags, new Vector2(0, -length));
        Assert.InRange(Vector2.Distance(marker.HeadOnScreen().Center, clear), 0, 1);
        Assert.False(marker.Overlapped, "the pin is back in the clear");
    }

    [Fact]
    public void ADragReleasedOverTheBottomBarWorksTheLabelsOutOnceAtTheRelease()
    {
        using var game = OnCafeteria();
        var (marker, overlay) = (game.Pin("cafeteria"), game.MapScreen.Map.Overlay);
        var (bar, head) = (game.Find("dropdown_placeholder").Rect!.ScreenBounds, marker.HeadOnScreen());
        // The pin starts under the search bar, so that the drag has a visible effect on its label
        // and not just on the counter.
        var under = new MapVector(head.Center.X - bar.Center.X, bar.Center.Y - head.Center.Y);
        game.MapScreen.Map.CurrentGrid.Displace(under);
        overlay.UpdateAfterMapMoved();
        Assert.True(marker.Overlapped);
        var passes = overlay.LabelPasses;

        // The press is on the map and the release on a button of the bottom bar. The gesture has
        // to stay with the map to the end.
        var (from, onBar) = (new Vector2(200, 500), TestHost.ScreenPointOf(game.Find("HUDBottomButtons/AgendaButton")));
        game.Press(from);
        for (var step = 1; step <= 40; step++)
        {
            game.MoveTo(Vector2.Lerp(from, onBar, step / 40f));
        }

        // The finger has passed over the bar by now and is still down, so no pass has been made.
        Assert.Equal(passes, overlay.LabelPasses);
        game.Release();
        // There is no step between the release and this check: the pass belongs to the release
        // itself.
        Assert.Equal(passes + 1, overlay.LabelPasses);
        Assert.False(marker.Overlapped, "the drag took the pin out from under the search bar");
        game.Wait(1);
        // A second later the count is the same, so whatever the map does after the release brings
        // no further pass.
        Assert.Equal(passes + 1, overlay.LabelPasses);
    }

    [Fact]
    public void AFlingReleasedOverTheBottomBarGlidesOn()
    {
        using var game = OnCafeteria();
        var grid = game.MapScreen.Map.CurrentGrid;

        // A tenth of a second makes the drag fast enough to fling, and it ends over a button
        // rather than over the map.
        game.Drag(new Vector2(200, 500), TestHost.ScreenPointOf(game.Find("HUDBottomButtons/AgendaButton")), 0.1);
        var released = grid.DisplacementInPixels;
        game.Wait(1);

        // The displacement is taken right at the release, so these 20 pixels or more are glide and
        // not drag.
        Assert.InRange((grid.DisplacementInPixels - released).Length, 20, double.MaxValue);
    }

    [Fact]
    public void ASelectedPinsHaloLiesUnderTheLabelsAroundIt()
    {
        using var game = GameDriver.Demo().Start();
        game.OpenMap();
        var (selected, neighbour) = (game.Pin("Las Faroladas"), game.Pin("Feria Azahar y Arroz"));
        // The map is zoomed in by single notches with a pause after each, and the wait that
        // follows lets the markers settle before the tap.
        for (var step = 0; step < 7; step++)
        {
            game.Wheel(Middle, 1);
            game.Wait(0.3);
        }

        game.Wait(1.5);
        game.Tap(selected.IconOnScreen().Center);
        game.Wait(1);

        var (halo, label) = (selected.SelectionMark.SceneNode, neighbour.PointUi.Child("Text").SceneNode);
        Assert.True(halo.ActiveInHierarchy && label.ActiveInHierarchy && !neighbour.Overlapped);
        // The halo has to reach the neighbour's label, or their order would make no visible
        // difference.
        Assert.True(halo.Rect!.ScreenBounds.Overlaps(neighbour.LabelOnScreen()));
        var drawn = game.Runtime.Scene.ActiveNodes().ToList();
        // Nodes are drawn in the order of this list, so an earlier one lies underneath.
        Assert.True(drawn.IndexOf(halo) < drawn.IndexOf(label), "the halo is drawn under the label");
    }

    [Fact]
    public void StartingOutsideThePlayAreaEveryMissionAndThePlayerCanStillBeBroughtIntoView()
    {
        using var game = GameDriver.Fake().Start();
        game.OpenMap();

        foreach (var mission in Ambrivo.model.MissionsList())
        {
            // The grid is looked up anew for each mission, so the test does not hold on to one
            // that has been replaced.
            var grid = game.MapScreen.Map.CurrentGrid;
            grid.GoToLocation(game.Pin(mission.id).Location);
            // A pin's position is measured from the middle of the screen. A length within 1 means
            // that the bounds did not stop the pan short of the mission.
            Assert.InRange(game.Pin(mission.id).Position.Length(), 0, 1);
        }

        game.Tap("Button_position");
        game.Wait(3);
        Assert.InRange(Vector2.Distance(Middle, TestHost.ScreenPointOf(game.Find("player_position(Clone)"))), 0, 1);
    }

    [Fact]
    public void ALocationWarningOnTheMapLeavesTheFloorsWithinReach()
    {
        using var game = GameDriver.Sample("venue");
        // Bluetooth is off before the game starts, so the warning is raised without any further
        // action.
        game.Beacons.State = BluetoothState.PoweredOff;
        game.Start().OpenMap();
        game.Wait(8);

        Assert.True(game.IsShown("message_warning(Clone)"));
        // Being shown is not enough here: the floor list must still take a tap while the warning
        // is up.
        Assert.True(TestHost.CanTap(game.Find("dropdown_floor(Clone)")));
    }

    [Fact]
    public void AMissionOnAnotherFloorIsBroughtIntoViewThereAndSelected()
    {
        using var game = GameDriver.Sample("venue").Start();

        // OpenMap is not called. The broadcast alone has to open the map, change the floor, centre
        // the mission and select it.
        Broadcaster.Broadcast(nameof(GameCallbackEvents.GO_TO_MISSION_MAP2D), "cafeteria");
        game.Wait(3);

        Assert.Equal("Floor 1", game.TextOf("dropdown_floor(Clone)/Text"));
        Assert.True(game.Pin("cafeteria").SelectionMark.activeInHierarchy);
        Assert.InRange(game.Pin("cafeteria").Position.Length(), 0, 1);
    }

    [Fact]
    public void AFloorWithoutAPlanIsReportedAndTheMapStaysWhereItIs()
    {
        using var game = OnMap("venue").Expect("Not Map2D Config found for floor 5");

        // The altitude of a location serves as its floor number. The promise must also settle when
        // there is no such floor, or this wait would not end.
        game.Await(game.MapScreen.Map.GoToLocationSmoothly(game.Pin("entrada").Location with { altitude = 5 }));

        Assert.Single(game.Reports);
        Assert.Equal("Floor 0", game.TextOf("dropdown_floor(Clone)/Text"));
        // The missions of floor 0 are still there, so the failed move did not clear the map.
        Assert.Contains("entrada", ShownMissions(game));
    }

    [Fact]
    public void AStartOnAFloorWithoutAPlanIsReportedAndShowsTheFirstLevel()
    {
        using var game = GameDriver.Sample("venue").Expect("Not Map2D Config found for floor 5");
        game.Experience.Config["locationProviderType"] = "gps";
        // The player's start is put on floor 5 before Start, so the map has no plan to open with
        // and falls back to the first level.
        game.Experience.Config["initialPlayerLocation"]!["alt"] = 5;

        game.Start().OpenMap();

        Assert.Single(game.Reports);
        Assert.Equal("Floor 0", game.TextOf("dropdown_floor(Clone)/Text"));
        Assert.Contains("entrada", ShownMissions(game));
    }

    [Theory]
    [InlineData("nowhere", false)]
    [InlineData("desfile", true)]
    public void AMissionThatIsUnknownOrOutOfSightIsNotSelected(string id, bool explains)
    {
        using var game = GameDriver.Sample("town").Start();
        // Its period of visibility has passed. The description is set for both cases, but only the
        // one that asks for this mission is expected to get the popup.
        game.Mission("desfile").description = Json.Write(new TemporalMissionDescription
        {
            visibleStartDate = "2020-01-01",
            activeStartDate = "2020-01-01",
            activeEndDate = "2020-01-02",
            visibleEndDate = "2020-01-02",
        });

        Broadcaster.Broadcast(nameof(GameCallbackEvents.GO_TO_MISSION_MAP2D), id);
        game.Wait(3);

        Assert.Equal(explains, game.IsShown("popup_error(Clone)"));
        Assert.False(game.Pin("desfile").IsSelected());
        // The clusters show that the map did open and is usable although nothing was selected.
        Assert.True(game.IsShown(Cluster));
    }

    [Theory]
    [InlineData("gps", true)]
    [InlineData("touchscreen", false)]
    public void AMapWithoutMissionsAnnouncesThemUnlessItIsPlayedByTouch(string provider, bool says)
    {
        using var game = GameDriver.Sample("town");
        game.Experience.Config["locationProviderType"] = provider;
        // The list is emptied before Start, so the map opens with no missions and the provider
        // decides about the notice.
        game.Experience.Missions["missions"]!.AsArray().Clear();

        game.Start().OpenMap();

        Assert.Equal(says, game.IsShown("coming_soon"));
    }

    [Fact]
    public void ATemporaryMarkerShowsInTheMiddleUntilTheMapIsLeft()
    {
        using var game = GameDriver.Sample("town").Start();
        var view = new AccesibleUI(game.Show("""<Panel square="80"><Text name="TextRestaurant"/></Panel>"""));

        // The point is built around a view that the test made itself. After the broadcast the map
        // takes it over, centres it and destroys it on leaving.
        var point = new BasePoint2D(view, game.Pin("horno").Location, "Casa Pepa");
        Broadcaster.Broadcast(nameof(GameCallbackEvents.SHOW_TEMPORAL_POINT), point);
        game.Wait(2);
        Assert.True(game.Shows("Casa Pepa"));
        Assert.InRange(Vector2.Distance(Middle, TestHost.ScreenPointOf(view.SceneNode)), 0, 1);

        // With the map open this button closes it, and the view must go with it.
        game.Tap("MapButton");
        game.Wait(1);
        Assert.True(view.IsDestroyed());
    }

    [Fact]
    public void WithTheTileServerAnsweringRubbishTheMapStillZoomsAndCreditsIt()
    {
        using var game = GameDriver.Sample("town");
        game.Settings.Set("rasterTiles.address", "https://tiles.example/{z}/{x}/{y}.png");
        game.Settings.Set("rasterTiles.attribution", "© Cartografía Ejemplo");
        // The answer is no image, so no tile from this server can be decoded.
        game.Web.Answer("tiles.example", "<html>");
        game.Start().OpenMap();

        game.Wheel(Middle, 6);
        game.Wait(3);

        // One grid is left, so the zoom finished and the old grid was removed although the new one
        // got no tiles.
        Assert.Single(game.Find("gridUI").Children);
        Assert.NotEmpty(ShownMissions(game));
        Assert.True(game.Shows("© Cartografía Ejemplo"));
    }

    [Theory]
    [InlineData("town")]
    [InlineData("venue")]
    public void NoRunOfZoomsFiltersFloorsAndAbsencesLosesOrDoublesAMarker(string sample)
    {
        using var game = OnMap(sample);
        // The seed is fixed, so a failing run of moves can be repeated.
        var (screen, dice) = (game.MapScreen, new RandomSource(seed: 9));
        Action[] moves =
        [
            () => game.Wheel(Middle, dice.Range(-4, 5)),
            () => screen.ApplyFilter(new MissionNameFilter(dice.Pick(["a", "de", "o", "ci"]))),
            () => screen.SetFloor(dice.Range(0, 2)),
            () => screen.SetActive(dice.Range(0, 3) > 0, false),
        ];
        for (var round = 0; round < 8; round++)
        {
            screen.SetActive(true, false);
            for (var turn = 0; turn < 12; turn++)
            {
                dice.Pick(moves)();
                // The few steps between moves, sometimes none, let a move begin while the
                // animation of the one before is unfinished.
                game.Step(dice.Range(0, 8));
            }

            game.Wait(1);
            // The last move may have hidden the map, and the markers can be counted only while it
            // is shown.
            screen.SetActive(true, false);
            game.Wait(1.5);
            AssertEachMarkerCountsOnce(game);
        }
    }

    private static void AssertEachMarkerCountsOnce(GameDriver game)
    {
        var points = game.MapScreen.Map.Overlay.GetPoints().Where(point => point.IsActive()).ToList();
        var inClusters = game.Runtime.Scene.ActiveNodes().Where(node => node.Name == Cluster)
            .Sum(node => int.Parse(node.Find("Text")!.Require<Text>().Content));
        // A marker is either drawn by itself or counted in the number on a cluster. With 10
        // active, 4 visible and clusters of 2 and 4, the sum is 4 + 6 = 10. A lost marker makes it
        // smaller, a doubled one larger.
        Assert.Equal(points.Count, points.Count(point => point.Visible) + inClusters);
        var inView = points.Where(point => point.CanBeSelected() && point.inScreen);
        // The overlay's own idea of what is in view is compared with the icons that are really
        // drawn in the scene.
        Assert.Equal(inView.Select(point => point.Id).Order(), ShownMissions(game));
        Assert.Single(game.Find("gridUI").Children);
    }

    /// <summary>
    /// Returns the node inside the mission data and not a copy, so a change made before Start
    /// reaches the game. Single throws if the id is missing or occurs twice.
    /// </summary>
    private static JsonNode Mission(GameDriver game, string id) =>
        game.Experience.Missions["missions"]!.AsArray().Single(mission => (string?)mission!["id"] == id)!;

    /// <summary>
    /// The caller owns the running game and has to dispose of it.
    /// </summary>
    private static GameDriver OnMap(string sample)
    {
        var game = GameDriver.Sample(sample).Start();
        game.OpenMap();
        return game;
    }

    /// <summary>The venue's map on floor 1, at the café, with nothing selected.</summary>
    private static GameDriver OnCafeteria()
    {
        var game = GameDriver.Sample("venue").Start();
        Broadcaster.Broadcast(nameof(GameCallbackEvents.GO_TO_MISSION_MAP2D), "cafeteria");
        game.Wait(3);
        // Going to a mission selects it, and the selection would otherwise stay on through the
        // label checks.
        game.Pin("cafeteria").UnSelect();
        game.Wait(1);
        return game;
    }

    /// <summary>Short drags one after another, each pressed and released on a clear part of the map.</summary>
    private static void DragInSteps(GameDriver game, int drags, Vector2 each)
    {
        var from = new Vector2(180, 640);
        for (var drag = 0; drag < drags; drag++)
        {
            // Each drag starts from the same point of the screen while the map moves on
            // underneath, so the distances add up.
            game.Drag(from, from + each, seconds: 0.1);
            game.Wait(0.3);
        }
    }

    /// <summary>
    /// Combines scale and level into one measure that a change of grid does not upset: level 16 at
    /// scale 1.5 and level 17 at scale 0.75 both give 98304.
    /// </summary>
    private static float TotalZoom(GameDriver game) =>
        game.MapScreen.Map.CurrentGrid.CurrentScale() * (1 << game.MapScreen.Map.CurrentGrid.Zoom);

    private static Color MiddleOfPlan(GameDriver game)
    {
        // While a floor or zoom changes there may be two grids or one still inactive, and the tile
        // could be taken from the wrong one.
        game.WaitUntil(() => game.Find("gridUI").Children is [{ Active: true }]);
        return game.Find("0_0").Require<TextureImage>().Texture!.GetPixel(40, 40);
    }

    /// <summary>
    /// An icon counts when it is active and at exactly its full size, so one that is still growing
    /// or shrinking is left out and callers wait first. The result is sorted, as the order of the
    /// keys says nothing.
    /// </summary>
    private static IEnumerable<string> ShownMissions(GameDriver game) => Ambrivo.model.MapMissions.Keys
        .Where(id => game.Pin(id).PointUi.Child("icon") is { activeInHierarchy: true, SceneNode.LocalScale.X: 1 })
        .Order();
}

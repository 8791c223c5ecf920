/*
 * Checks the markers of missions on a simulated screen: their pictures and stars, their presses,
 * and how pins and labels clear the avatar, its balloon, the screen's edges and one another. Show
 * builds a marker and updates it once; a test then places it, often through ScreenToWorld with a
 * depth as third coordinate, runs frames with Host.Step or Host.Wait, and reads the pivot, scale
 * or opacity that results. Screen heights grow upward. Several tests also count or assert the
 * overlap they are about, so that they cannot pass on a scene where it did not occur.
 */
namespace Tests.GameLayer.World;

public sealed class MarkerTests : WorldFixture
{
    /// <summary>
    /// Halves round up and the result stops at five: 0.49 gives no picture, 0.5 gives "1", 1.5
    /// gives "2" and 12 gives "5". Rounding halves to the even number would turn 0.5 into 0 and
    /// lose its star.
    /// </summary>
    [Theory]
    [InlineData(0.49f, null)]
    [InlineData(0.5f, "1")]
    [InlineData(1.5f, "2")]
    [InlineData(4.49f, "4")]
    [InlineData(12, "5")]
    public void TheRatingShowsAsWholeStars(float average, string? picture)
    {
        var marker = Show(AddMission("plaza"));
        // A first rating of 3 leaves a picture showing that the second call has to put away.
        // SingleOrDefault below throws if two pictures are active, and the 0.49 case expects none
        // at all.
        marker.ShowRate(3);
        marker.ShowRate(average);

        var stars = marker.Root.GOChild("content/point_info/stars").Children;
        Assert.Equal(picture, stars.SingleOrDefault(child => child.ActiveInHierarchy)?.Name);
    }

    [Fact]
    public void ALabelShowsAtItsSizeOnTheScreenFromItsFirstFrameWhereverTheCameraWent()
    {
        var marker = Show(AddMission("plaza"));
        var label = marker.Root.GOChild("content/point_info");
        Host.Step();
        // The camera's distance changes while the label has no name yet, so the size that was
        // right at the start is out of date by the time the name is set.
        Orbit.distance *= 2;
        Host.Step(4);

        marker.SetCaptorName("Ana");
        // The scale is read with no frame run since the name was set, so setting the name has to
        // bring the label to its size by itself. Two frames later it must not have moved.
        var shown = label.LocalScale;
        Host.Step(2);

        Assert.Equal(shown.X, label.LocalScale.X, 0.0001);
        // A label that was not resized at all would pass the comparison above, so its scale must
        // also differ from 0.16 by more than 0.01.
        Assert.NotEqual(0.16f, shown.X, 0.01);
    }

    /// <summary>
    /// The suffix goes before the extension at each place where that extension stands in the path,
    /// so "a.png/b.png" becomes "a_gold.png/b_gold.png". A host name and a query stay as they are,
    /// a dot in a folder such as "img.v2" is no extension, a path without one gets the suffix at
    /// its end, and an address without a path is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("img/castle.png", "img/castle_gold.png")]
    [InlineData("castle", "castle_gold")]
    [InlineData("a.png/b.png", "a_gold.png/b_gold.png")]
    [InlineData("img.v2/castle", "img.v2/castle_gold")]
    [InlineData("https://a.png.example/b.png/c.png?v=1.2", "https://a.png.example/b_gold.png/c_gold.png?v=1.2")]
    [InlineData("https://pictures.example/castle", "https://pictures.example/castle_gold")]
    [InlineData("https://pictures.example", "https://pictures.example")]
    public void TheGoldPictureNamesEveryOccurrenceOfTheExtensionInThePath(string picture, string gold) =>
        Assert.Equal(gold, GoldPicture.Of(picture));

    [Fact]
    public void MarkersShareAPictureAndSwapItForItsTwinWhenComplete()
    {
        var (done, open) = (AddMission("done", ObjectiveType.check_in), AddMission("open", ObjectiveType.check_in));
        done.image3D = open.image3D = "content:demo/markers/buho.svg";
        var (first, second) = (Show(done), Show(open));
        Host.Step(3);
        // Both markers hold the very same material object here. Completing one mission must
        // therefore give its marker another material, since a new texture set on the shared one
        // would turn the open mission's pin to gold as well.
        Assert.Same(Face(first), Face(second));

        Complete("done", ObjectiveType.check_in);
        first.Update();
        Host.Wait(20);

        Assert.Equal(("buho_gold", "buho"), (Face(first).Texture?.Name, Face(second).Texture?.Name));
        // The check comes after a long wait, so it also covers a texture that is released some
        // time after the swap. A missing texture fails too, because the value is then null and not
        // false.
        Assert.False(Face(first).Texture?.IsDestroyed);
    }

    [Theory]
    [InlineData("09:00", null, false)]
    [InlineData("11:00", "temporary", false)]
    [InlineData("13:00", "temporary", true)]
    [InlineData("15:00", "temporary_off", false)]
    public void ATimedMissionsMarkerShowsItsWindow(string time, string? look, bool halo)
    {
        // The time is set before the marker is built, since Show updates it at once and no frame
        // runs before the look is read.
        SetLocalTime(time);

        var marker = Show(AddTimedMission("parade"));

        var looks = marker.Go.GOChild("checkpoint").Children;
        // At most one look may be active, or SingleOrDefault throws; none is expected at 09:00.
        // The halo is checked apart from the look because 11:00 and 13:00 share the look
        // "temporary" and differ in the halo alone.
        Assert.Equal(look, looks.SingleOrDefault(child => child.ActiveInHierarchy)?.Name);
        Assert.Equal(halo, marker.Root.Child("halo_orange").activeInHierarchy);
    }

    [Fact]
    public void ATapPressesTheMarkerOnceUnlessItIsSwitchedOff()
    {
        var (marker, presses) = (Show(AddMission("plaza")), 0);
        marker.OnPressed.Add(() => presses++);

        // The first tap lands while presses are off and must not count. Enabling twice in a row
        // must not subscribe the marker twice, or the second tap would raise the count to 2.
        marker.DisableOnPressedEvent();
        Host.Tap(marker.Root.SceneNode);
        marker.EnableOnPressedEvent();
        marker.EnableOnPressedEvent();
        Host.Tap(marker.Root.SceneNode);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void AMarkerRisesOverTheAvatarAtItsFootAndSettlesOnceItWalksOff()
    {
        var marker = Show(AddMission("plaza"));
        var (foot, rect) = (marker.Root.SceneNode.Position, marker.Root.SceneNode.Rect!);
        Orbit.target!.Position = foot + new Vector3(500, 0, 0);
        Host.Step();
        // With the avatar 500 units off, the pivot rests at 0. This is the baseline for the two
        // checks that follow.
        Assert.Equal(0, rect.Pivot.Y);

        Orbit.target.Position = foot;
        Host.Step();
        // A pivot below 0 puts the marker's position under its bottom edge, so the picture is
        // drawn higher while the position itself stays at the avatar's foot.
        Assert.True(rect.Pivot.Y < 0, $"It stays at {rect.Pivot.Y}.");

        Orbit.target.Position = foot + new Vector3(500, 0, 0);
        // The rise has to begin within one frame, while the way back is given a longer wait before
        // the pivot must be exactly 0 again.
        Host.Wait(1);
        Assert.Equal(0, rect.Pivot.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void AMarkerAtOrBesideTheAvatarsFeetRisesOverTheBalloonThatTheAvatarSpeaksIn(float metresAside)
    {
        Orbit.target!.LocalScale = new Vector3(8);
        var balloon = CharacterDialogDecorator.Above(new AccessibleGO(Orbit.target), "MALE");
        var marker = Show(AddMission("plaza"));
        // The offset runs along the camera's right, so the marker stands beside the avatar as seen
        // on the screen, whichever way the camera faces. At 0 it stands at the feet, and at 20 it
        // is still expected to clear the balloon.
        marker.Root.SceneNode.Position = Orbit.target.Position + (Orbit.Node.Right * metresAside);
        Host.Await(balloon.Show("¡Una moneda! Recoge más para poder jugar", CharacterDialogDecorator.UntilHidden));
        Host.Wait(1);

        var bubble = balloon.GO.GOChild("characterballoon").Rect!.ScreenBounds;
        var pin = marker.Go.SceneNode.Rect!.ScreenBounds;
        Assert.True(pin.Min.Y >= bubble.Max.Y, $"The pin starts at {pin.Min.Y}, under the balloon's top at {bubble.Max.Y}.");

        Host.Await(balloon.Hide());
        Host.Wait(1);
        // The balloon's bounds were taken while it showed. Once it is hidden, the pin has to sink
        // below that old top again, which shows that the balloon was what held it up.
        Assert.True(marker.Go.SceneNode.Rect!.ScreenBounds.Min.Y < bubble.Max.Y);
    }

    [Fact]
    public void AMarkerBesideTheAvatarAndUnderItsBalloonStaysOnTheGround()
    {
        Orbit.target!.LocalScale = new Vector3(8);
        var balloon = CharacterDialogDecorator.Above(new AccessibleGO(Orbit.target), "MALE");
        var marker = Show(AddMission("plaza"));
        // The height is dropped before normalizing, so the 30 units toward the camera run along
        // the ground. That brings the marker lower on the screen than the avatar, clear of the
        // balloon above it.
        var toCamera = Vector3.Normalize((Orbit.Node.Position - Orbit.target.Position) with { Y = 0 });
        marker.Root.SceneNode.Position = (Orbit.Node.Right * 30) + (toCamera * 30);
        Host.Await(balloon.Show("¡Una moneda! Recoge más para poder jugar", CharacterDialogDecorator.UntilHidden));
        Host.Wait(1);

        var bubble = balloon.GO.GOChild("characterballoon").Rect!.ScreenBounds;
        Assert.True(marker.Go.SceneNode.Rect!.ScreenBounds.Max.Y < bubble.Min.Y);
        // The pivot must be exactly 0: the pin is under the balloon without touching it, so it has
        // nothing to rise over.
        Assert.Equal(0, marker.Root.SceneNode.Rect!.Pivot.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkerRisesWhenItIsMovedToTheAvatarByItselfOrWithWhatHoldsIt(bool withItsHolder)
    {
        var marker = Show(AddMission("plaza"));
        var (node, rect) = (marker.Root.SceneNode, marker.Root.SceneNode.Rect!);
        var holder = new SceneNode("holder", World.SceneNode);
        node.SetParent(holder);
        Orbit.target!.Position = node.Position + new Vector3(500, 0, 0);
        Host.Step(2);
        Assert.Equal(0, rect.Pivot.Y);

        var moved = withItsHolder ? holder : node;
        // The same shift is given either to the marker or to its holder. In the second case the
        // marker's position relative to its parent does not change, so watching that alone would
        // miss the move.
        moved.Position += Orbit.target.Position - node.Position;
        Host.Step();

        Assert.True(rect.Pivot.Y < 0, $"It stays at {rect.Pivot.Y}.");
    }

    [Fact]
    public void AMarkerHiddenWhileRaisedSettlesWhenItShowsAgainAwayFromTheAvatar()
    {
        var marker = Show(AddMission("plaza"));
        var rect = marker.Root.SceneNode.Rect!;
        Orbit.target!.Position = marker.Root.SceneNode.Position;
        Host.Step();
        // The marker is switched off while its pivot is below 0, and the avatar leaves in the
        // meantime. After it is switched on again a single frame must do, where a marker in view
        // is given a longer wait to settle.
        marker.Root.SetActive(false);

        Orbit.target.Position += new Vector3(500, 0, 0);
        Host.Step();
        marker.Root.SetActive(true);
        Host.Step();

        Assert.Equal(0, rect.Pivot.Y);
    }

    [Fact]
    public void AFadedOutLabelShowsAtItsSizeInTheFrameItFadesBackIn()
    {
        var marker = Show(AddMission("plaza"));
        marker.SetCaptorName("Ana");
        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        var node = label.Node;
        Host.Step();
        label.Opacity = 0;
        var hidden = node.LocalScale;
        Orbit.distance *= 2;
        Host.Step(4);
        // A label with opacity 0 keeps its old scale although the camera has moved away, so the
        // scale is known to be stale when the label starts to show again.
        Assert.Equal(hidden, node.LocalScale);

        label.Opacity = 0.1f;
        // This is read before the next frame runs, so raising the opacity from 0 has to resize the
        // label on the spot. Otherwise it would show for one frame at the size for the former
        // distance.
        var shown = node.LocalScale;
        Host.Step(3);

        Assert.NotEqual(hidden.X, shown.X, 0.01);
        Assert.Equal(node.LocalScale.X, shown.X, 0.0001);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(690)]
    public void ALabelAtTheScreensSideSlidesInWholeAndGoesWithItsPin(float pinX)
    {
        var marker = Show(AddMission("plaza"));
        marker.SetCaptorName("Nadie todavía");
        var ahead = Camera.Main!.ScreenToWorld(new Vector3(pinX, 700, 160));
        // Setting the height to 0 drops the marker onto the ground, so it does not stand exactly
        // at the asked pixel. The two cases mirror each other on a screen 720 wide: 30 lies 30
        // from the left side and 690 lies 30 from the right.
        marker.Root.SceneNode.Position = ahead with { Y = 0 };
        Host.Wait(1);

        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        Assert.Equal(1, label.Opacity);
        // The line's own right end serves only as the upper bound here; what counts is that its
        // left end is not below 0. The next check does the same for the right end and the screen's
        // width.
        Assert.All(label.Lines, line => Assert.InRange(line.Min.X, 0, line.Max.X));
        Assert.All(label.Lines, line => Assert.InRange(line.Max.X, line.Min.X, Screen.Size.X));

        // The pin now goes 80 units past the same side that it stood near, to -80 or 800, and its
        // label must go rather than stay behind at the edge.
        marker.Root.SceneNode.Position = Camera.Main.ScreenToWorld(new Vector3(pinX < 360 ? -80 : 800, 700, 160));
        Host.Wait(1);
        Assert.Equal(0, label.Opacity);
    }

    /// <summary>
    /// Moves a labelled pin toward an edge of the screen until only a sliver of its head shows there, as it does while
    /// the camera turns: the label, which would slide in to be read whole, would seem nobody's.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 20)]
    [InlineData(1, 0, 20)]
    [InlineData(-1, -1, 30)]
    [InlineData(1, -1, 30)]
    public void ALabelGivesWayOnceItsPinShowsOnlyASliverAtTheScreensEdge(int across, int down, float sliver)
    {
        var marker = Show(AddMission("plaza"));
        KeepOnTheGround(marker);
        marker.SetCaptorName("Nadie todavía");
        var middle = new Vector3(360, 640, 160);
        marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(middle);
        Host.Wait(1);
        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        Assert.Equal(1, label.Opacity);

        var head = label.HeadOf(marker.Go.SceneNode.Rect!.ScreenBounds);
        // The shift brings the inner side of the head to the wanted distance from the edge. For a
        // sliver of 20, the left case moves the head's right end to x = 20 and the right case
        // moves its left end to 720 - 20 = 700. Both places keep a depth of 160, so a shift
        // measured in the middle still holds at the edge.
        var toTheSide = across < 0 ? sliver - head.Max.X : Screen.Size.X - sliver - head.X;
        var toTheBottom = down < 0 ? sliver - head.Max.Y : 0;
        marker.Root.SceneNode.Position = Camera.Main.ScreenToWorld(middle + new Vector3(toTheSide, toTheBottom, 0));
        Host.Wait(1);

        var shown = label.HeadOf(marker.Go.SceneNode.Rect!.ScreenBounds);
        // Only the part within the screen counts: a head from -40 to 20 shows 20 - 0 = 20.
        // Checking this first makes sure that the sliver is there before the label's opacity is
        // judged.
        var showing = Math.Min(shown.Max.X, Screen.Size.X) - Math.Max(shown.X, 0);
        Assert.InRange(showing, sliver - 2, sliver + 2);
        Assert.Equal(0, label.Opacity);
    }

    [Fact]
    public void ALabelSlidInFromTheSideOverAnotherMarkerGivesWayToIt()
    {
        var markers = ((string[])["near", "far"]).Select(id => Show(AddMission(id))).ToList();
        // The nearer pin stands at 36, so close to the left side that its label has to slide
        // right, toward the farther pin at 190.
        foreach (var (marker, pinX, depth) in markers.Zip([36f, 190f], [150f, 170f]))
        {
            marker.SetCaptorName("Nadie todavía");
            marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(pinX, 700, depth)) with { Y = 0 };
        }

        Host.Wait(1);

        var labels = markers.Select(marker => marker.Root.Child<MarkerLabel>("content/point_info")).ToList();
        var (slid, other) = (labels[0], markers[1]);
        Assert.Contains(slid.Lines, line => other.Go.SceneNode.Rect!.ScreenBounds.Overlaps(line));
        // The nearer label is the one that goes, since it lies over another marker's pin; being
        // nearer does not help it there. The lines are still placed while the opacity is 0, which
        // is why the overlap can be checked as well.
        Assert.Equal([0, 1], labels.Select(label => label.Opacity));
    }

    [Fact]
    public void ALabelBehindTheBarePinOfANearerMarkerFades()
    {
        var (near, far) = (Show(AddMission("near")), Show(AddMission("far")));
        far.SetCaptorName("Nadie todavía");
        near.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(360, 640, 120));

        // The labelled marker climbs from 300 to 760 in steps of 20 at a depth of 260, well behind
        // the bare pin at 120, so that its label passes behind that pin on the way.
        var places = Enumerable.Range(0, 24).Select(step => new Vector3(380, 300 + (step * 20), 260));
        AssertFadesOverThePin(far, near, moved: far, places);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALabelGivesWayToWhatTheScreenDrawsOverItOrOverItsPinsHead(bool overTheLabel)
    {
        var marker = Show(AddMission("plaza"));
        KeepOnTheGround(marker);
        marker.SetCaptorName("Nadie todavía");
        marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(560, 700, 160)) with { Y = 0 };
        Host.Wait(1);
        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        Assert.Equal(1, label.Opacity);

        var head = label.HeadOf(marker.Go.SceneNode.Rect!.ScreenBounds);
        // This is the middle half of the head's height: a head 40 high and centred at 700 gives
        // 690 to 710.
        var middle = new Rect(head.X, head.Center.Y - (head.Height / 4), head.Width, head.Height / 2);
        var covered = overTheLabel ? label.Lines.First() : middle;
        // Templates count from the top of the screen and these bounds from its bottom, so the top
        // is the screen's height less the upper edge. On a screen 1280 high, an upper edge at 710
        // gives a top of 570.
        var (left, top) = ((int)covered.X, (int)(Screen.Size.Y - covered.Max.Y));
        var bar = Template.Parse($"""
            <Canvas order="200">
              <Box left="{left}" top="{top}" width="{(int)covered.Width}" height="{(int)covered.Height}"/>
            </Canvas>
            """, "bar").Instantiate();
        Host.Wait(1);
        Assert.Equal(0, label.Opacity);

        // Taking the bar away must bring the label back, which shows that the bar alone had sent
        // it off.
        bar.Active = false;
        Host.Wait(1);
        Assert.Equal(1, label.Opacity);
    }

    [Fact]
    public void ALabelGivesWayToThePinOfAMarkerBesideIt()
    {
        var (near, beside) = (Show(AddMission("near")), Show(AddMission("beside")));
        KeepOnTheGround(near, beside);
        near.SetCaptorName("Nadie todavía");
        near.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(360, 700, 150)) with { Y = 0 };

        // The grid runs from 200 to 520 across and from 620 to 780 up, at a depth of 175. The
        // moved marker thus stands behind the labelled one at 150, so a label has to give way to a
        // pin even when that pin is farther off.
        var places = from x in Enumerable.Range(0, 9)
                     from y in Enumerable.Range(0, 5)
                     select new Vector3(200 + (x * 40), 620 + (y * 40), 175);
        AssertFadesOverThePin(near, beside, moved: beside, places, onTheGround: true);
    }

    [Fact]
    public void ALabelIsOnlyEverSeenByItsOwnPinAndClearOfTheOthers()
    {
        var markers = ((string[])["a", "b", "c", "d"]).Select(id => Show(AddMission(id))).ToList();
        var labels = markers.Select(marker => marker.Root.Child<MarkerLabel>("content/point_info")).ToList();
        KeepOnTheGround([.. markers]);
        foreach (var marker in markers)
        {
            marker.SetCaptorName("Nadie todavía");
        }

        // The camera sways, the markers leave the screen and come back, and one at a time goes out of range.
        var seen = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            // The sway reaches 300 units to either side and repeats about every 75 frames, so the
            // run holds two full sways. The marker at 20 goes as far as -280 and the one at 700 as
            // far as 1000, both well off the screen.
            var sway = 300 * MathF.Sin(frame / 12f);
            foreach (var (marker, pinX) in markers.Zip([20f, 250f, 470f, 700f]))
            {
                var place = new Vector3(pinX + sway, 700, 160);
                marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(place) with { Y = 0 };
            }

            // Each block of 30 frames belongs to one marker, which is off for its first four
            // frames and on for the rest. Frames 0 to 3 hide the first marker, 30 to 33 the
            // second, and from frame 120 it is the first one's turn again.
            markers[frame / 30 % 4].Root.SetActive(frame % 30 > 3);
            Host.Step();
            for (var i = 0; i < labels.Count; i++)
            {
                if (labels[i].Opacity == 0 || !labels[i].IsLive)
                {
                    continue;
                }

                var pin = markers[i].Go.SceneNode.Rect!.ScreenBounds;
                var lines = labels[i].Lines.ToList();
                seen++;
                // The label and its pin must share some stretch of the screen's width. Heights are
                // not compared, because the label stands above or below the pin and not on it.
                Assert.True(lines.Exists(line => line.X < pin.Max.X && pin.X < line.Max.X),
                    $"In frame {frame} the label of {markers[i].MissionId} shows away from its pin.");
                Assert.DoesNotContain(labels.Where((other, j) => j != i && other.IsLive && other.Opacity > 0),
                    other => other.Lines.Any(line => lines.Exists(line.Overlaps)));
            }
        }

        // Four labels over 150 frames give at most 600 sightings. The lower bound matters more:
        // labels that stayed hidden would pass the checks in the loop without being tested.
        Assert.InRange(seen, 100, 600);
    }

    [Theory]
    [InlineData(1, 0.75f)]
    [InlineData(0.44f, 0.33f)]
    [InlineData(1, 0.5f)]
    public void NoMarkerStandsOverTheAvatarFromAnyDistanceAlongTheCamerasSight(float worldScale, float markerScale)
    {
        Config.scaleConfig = new ScaleConfig(worldScale, markerScale);
        Orbit.target!.LocalScale = new Vector3(8 * worldScale);
        Host.Step(2);
        // The "with" binds tighter than the minus, so only the camera's height is dropped. The
        // sight is level because the avatar stands at height 0.
        var sight = Vector3.Normalize(Orbit.target.Position - Camera.Main!.Node.Position with { Y = 0 });
        // The avatar and the camera stay put from here on, so its outline on the screen is
        // measured once and serves for all the distances.
        var body = TestHost.FigureOnScreen(Orbit.target);
        var marker = Show(AddMission("plaza"));
        marker.Root.SceneNode.LocalScale = new Vector3(markerScale);

        for (var metres = -60; metres <= 90; metres += 2)
        {
            // The sight points away from the camera, so the minus sign makes positive metres run
            // toward it. Distances shrink with the world: at a scale of 0.44, 90 metres become
            // 39.6 units.
            marker.Root.SceneNode.Position = sight * -metres * worldScale;
            Host.Step(30);
            var pin = marker.Go.SceneNode.Rect!.ScreenBounds;
            Assert.False(pin.Overlaps(body), $"The pin {pin} covers the avatar {body}, {metres} m toward the camera.");
        }
    }

    [Fact]
    public void NoLabelIsShownOverTheAvatar()
    {
        Orbit.target!.LocalScale = new Vector3(8);
        Host.Step();
        var camera = Camera.Main!;
        var sight = Vector3.Normalize(Orbit.target.Position - camera.Node.Position with { Y = 0 });
        var (feet, head) = (camera.WorldToScreen(Vector3.Zero), camera.WorldToScreen(Vector3.UnitY * 15));
        // The outline is kept narrower and shorter than the avatar, so that a label just brushing
        // its edge does not count. With feet at 500 and head at 600 it spans 510 to 590, and 20
        // units across.
        var body = new Rect(new Vector2(feet.X - 10, feet.Y + 10), new Vector2(20, head.Y - feet.Y - 20));
        var marker = Show(AddMission("plaza"));
        marker.SetCaptorName("Nadie todavía");

        // A marker would rise out of the avatar's way, and take its label with it.
        marker.Root.SceneNode.Get<MakesWayForAvatar>()!.Enabled = false;
        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        var overlaps = 0;

        // The marker passes from 80 metres on the camera's side of the avatar to 80 metres beyond
        // it, and the label is given time to react at each stop.
        for (var metres = -80; metres <= 80; metres += 8)
        {
            marker.Root.SceneNode.Position = sight * metres;
            Host.Wait(1);
            var onAvatar = label.Lines.Any(line => line.Overlaps(body));
            overlaps += onAvatar ? 1 : 0;
            Assert.True(!onAvatar || label.Opacity == 0, $"The label covers the avatar from {metres} m.");
        }

        Assert.NotEqual(0, overlaps);
    }

    [Fact]
    public void AShownLabelGivesWayInTheFrameThatItComesOverTheAvatar()
    {
        Orbit.target!.LocalScale = new Vector3(8);
        Host.Step();
        var body = TestHost.FigureOnScreen(Orbit.target);
        var marker = Show(AddMission("plaza"));
        KeepOnTheGround(marker);
        marker.SetCaptorName("Nadie todavía");
        marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(100, 500, 200));
        Host.Wait(1);
        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        Assert.Equal(1, label.Opacity);

        // Frame by frame, the marker behind the avatar passes it, with its label at the height of the avatar's middle.
        var raise = body.Center.Y - label.Lines.Average(line => line.Center.Y);
        var (over, shownOver, before) = (0, 0, label.Opacity);
        for (var x = 100; x <= 640; x += 8)
        {
            marker.Root.SceneNode.Position = Camera.Main.ScreenToWorld(new Vector3(x, 500 + raise, 200));
            Host.Step();
            if (label.Lines.Any(line => line.Overlaps(body)))
            {
                over++;
                // A label over the avatar counts against the test only if it shows and is no
                // fainter than in the frame before. Going from 1 to 0.8 is a fade under way and
                // passes, while staying at 1 does not.
                shownOver += label.Opacity > 0 && label.Opacity >= before ? 1 : 0;
            }

            before = label.Opacity;
        }

        Assert.NotEqual(0, over);
        Assert.Equal(0, shownOver);
    }

    /// <summary>
    /// Turns the camera a full circle, half a degree a frame, among 60 labelled markers around the avatar. A label that
    /// goes within a second of coming must have had a reason in that frame or the one before: its pin's head off the
    /// screen or behind a nearer pin, its lines over another pin or the avatar, or a nearer label that comes in its place.
    /// </summary>
    [Theory]
    [InlineData(20, 2)]
    [InlineData(20, 3)]
    [InlineData(30, 2)]
    public void InASlowFullTurnALabelThatComesStaysUntilItsPinOrANearerMarkerSendsItAway(float nearest, float apart)
    {
        var names = (string[])["Nadie todavía", "Ana", "Capitana Rosalía Vergel", "Tomás", "Equipo del Molino"];
        var markers = Enumerable.Range(0, 60).Select(i => Show(AddMission($"m{i}"))).ToList();
        var labels = markers.Select(marker => marker.Root.Child<MarkerLabel>("content/point_info")).ToList();
        for (var i = 0; i < markers.Count; i++)
        {
            // A spiral of markers around the avatar, from near it to far off.
            var (angle, metres) = (i * 2.39996f, nearest + (i * apart));
            // With 20 and 3, the markers stand from 20 metres to 20 + 59 * 3 = 197 metres out. The
            // turn of 2.39996 radians, about 137.5 degrees, between one and the next spreads
            // markers at similar distances over different directions.
            markers[i].Root.SceneNode.Position = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * metres;
            markers[i].SetCaptorName(names[i % names.Length]);
        }

        (Orbit.rotateWithHeading, Host.Sensors.HasCompass) = (true, true);
        Host.Wait(1);

        // The first array holds the frame in which a label last appeared, or null once its going
        // has been looked at. The list holds labels that went without a reason so far, with the
        // lines they had, until a nearer label explains them or their time runs out.
        var (came, wentAt) = (new int?[labels.Count], new List<(int Label, int Frame, List<Rect> Lines)>());
        var (seen, before, unexplained) = (Seen(), Seen(), new List<string>());
        for (var frame = 1; frame <= 720; frame++)
        {
            Host.Sensors.TrueHeading = frame * 0.5f;
            Host.Step();
            (before, seen) = (seen, Seen());
            for (var i = 0; i < labels.Count; i++)
            {
                if (before.Opacity[i] == 0 && seen.Opacity[i] > 0)
                {
                    // The count starts when the opacity leaves 0, so the 30 frames that follow
                    // include the label's fading in.
                    came[i] = frame;
                }
                else if (seen.Opacity[i] < before.Opacity[i] && came[i] is { } at && frame - at <= 30)
                {
                    if (!HadAReason(i, before) && !HadAReason(i, seen))
                    {
                        // The lines of the frame before are certain to be there, because an
                        // opacity that has fallen was above 0 in that frame and lines are kept for
                        // labels that show.
                        wentAt.Add((i, frame, before.Lines[i]!));
                    }

                    // Clearing this makes the test judge a fade once, in its first falling frame,
                    // and not again in each frame that it lasts.
                    came[i] = null;
                }
            }

            // One that went for a nearer label had a reason once that label comes.
            wentAt.RemoveAll(gone => Enumerable.Range(0, labels.Count).Any(j => came[j] == frame
                && seen.Depth[j] < seen.Depth[gone.Label] && Meet(seen.Lines[j]!, gone.Lines)));
            // A label that went at frame 100 may still be explained up to and including frame 130,
            // as the removal above runs first. Comparing with exactly 30 reports it once, although
            // it stays in the list.
            unexplained.AddRange(wentAt.Where(gone => frame - gone.Frame == 30)
                .Select(gone => $"{markers[gone.Label].MissionId} at frame {gone.Frame}"));
        }

        Assert.True(unexplained.Count == 0, $"Went for no reason: {string.Join(", ", unexplained)}.");

        bool HadAReason(int i, Sight sight)
        {
            // No lines are kept for a label with opacity 0, and such a sight is taken as a reason
            // without further checks.
            if (sight.Lines[i] is not { } lines)
            {
                return true;
            }

            var head = labels[i].HeadOf(sight.Pins[i]);
            var nearer = sight.Pins.Where((_, j) => sight.Depth[j] < sight.Depth[i]).ToList();
            var pins = sight.Pins.Where((_, j) => j != i);
            // The rules differ in what must be nearer. A head is hidden only by nearer pins and a
            // label loses only to nearer labels, but lines that lie over another pin give way
            // whatever its depth.
            return PinHead.IsHidden(head, [], nearer) || pins.Any(pin => lines.Exists(pin.Overlaps))
                || lines.Exists(TestHost.FigureOnScreen(Orbit.target!).Overlaps)
                || sight.Lines.Where((other, j) => j != i && other is not null && sight.Depth[j] < sight.Depth[i])
                    .Any(other => Meet(other!, lines));
        }

        static bool Meet(List<Rect> lines, List<Rect> others) => lines.Exists(line => others.Exists(line.Overlaps));

        // Where the pins stand and how far, and the lines of the labels that show.
        Sight Seen()
        {
            var camera = Camera.Main!;
            // The arrays share their index with the markers and labels. The lines are copied into
            // lists at once, so that a sight kept as the earlier frame does not change when the
            // labels move on.
            return new Sight(
                [.. markers.Select(marker => marker.Go.SceneNode.Rect!.ScreenBounds)],
                [.. markers.Select(marker => camera.WorldToScreen(marker.Root.SceneNode.Position).Z)],
                [.. labels.Select(label => label.Opacity)],
                [.. labels.Select(label => label.Opacity > 0 ? label.Lines.ToList() : null)]);
        }
    }

    /// <summary>
    /// Looks at a spot of ground under a marker's halo, along a sight that passes through a coin: one coin floats on
    /// the near side of the halo, one over its far side, and one is sunk below the ground beyond the spot.
    /// </summary>
    [Theory]
    [InlineData(6, 0, -12, false)]
    [InlineData(-3, 9.5f, -1, false)]
    [InlineData(6, 0, 12, true)]
    public void AHaloOnTheGroundTintsOnlyTheCoinsThatItStandsInFrontOf(
        float haloBeyond, float haloAside, float coinAlongTheSight, bool tinted)
    {
        Host.OpenWindow();
        var marker = Show(AddMission("plaza"));
        KeepOnTheGround(marker);
        var coin = PrefabFactory.InstantiateGO("map3d/item", World);
        var camera = Camera.Main!.Node;
        var ahead = Vector3.Normalize(camera.Forward with { Y = 0 });
        var aside = Vector3.Cross(Vector3.UnitY, ahead);
        var spot = ahead * 20;
        var sight = Vector3.Normalize(spot - camera.Position);
        // The spot is kept as a share of the screen's width and height, so it can be found again
        // in a screenshot of another size.
        var point = Camera.Main.WorldToScreen(spot).AsVector2() / Screen.Size;

        marker.Root.SceneNode.Position = spot + (ahead * haloBeyond) - (aside * haloAside);
        // The coin lies on the line from the camera through the spot, so it covers the same pixel
        // whatever its distance. A negative value brings it nearer and above the ground; a
        // positive one takes it beyond the spot, where the falling line of sight is below the
        // ground.
        coin.SceneNode.Position = spot + (sight * coinAlongTheSight);
        Host.Wait(1);
        var seen = Seen();
        marker.Root.SetActive(false);
        var bare = Seen();
        // The same pixel is compared with the marker on and off. More than 0.05 between the two
        // colours counts as a tint, which leaves room for small differences in drawing.
        Assert.Equal(tinted, Vector4.Distance(seen.ToVector(), bare.ToVector()) > 0.05f);

        // The spot is under the halo, and so is tinted by it where no coin floats over it.
        coin.SetActive(false);
        var ground = Seen();
        marker.Root.SetActive(true);
        Assert.True(Vector4.Distance(Seen().ToVector(), ground.ToVector()) > 0.05f);

        Color Seen()
        {
            var picture = Host.Screenshot();
            return picture.GetPixel((int)(point.X * picture.Width), (int)(point.Y * picture.Height));
        }
    }

    [Fact]
    public void AShownLabelGivesWayInTheFrameThatAPinComesUnderIt()
    {
        // The second pin starts at 100, away from the label, which must be fully shown before the
        // sweep begins; otherwise there would be no shown label to give way.
        var (label, behind) = ALabelAndAnotherPin(new Vector3(360, 700, 150), new Vector3(100, 800, 175));
        Assert.Equal(1, label.Opacity);

        // Frame by frame, the pin behind sweeps across under the label, and on beyond it.
        var (over, shownOver, before) = (0, 0, label.Opacity);
        for (var x = 100; x <= 640; x += 8)
        {
            behind.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(x, 800, 175));
            Host.Step();
            if (label.Lines.Any(line => line.Overlaps(behind.Go.SceneNode.Rect!.ScreenBounds)))
            {
                over++;
                // As the label may take some frames to fade, being seen over the pin is allowed
                // while its opacity falls; it is counted when it holds or rises.
                shownOver += label.Opacity > 0 && label.Opacity >= before ? 1 : 0;
            }

            before = label.Opacity;
        }

        Assert.NotEqual(0, over);
        Assert.Equal(0, shownOver);
    }

    [Fact]
    public void ALabelGivesWayInTheFrameThatItsPinGoesUnderABar()
    {
        var marker = Show(AddMission("plaza"));
        KeepOnTheGround(marker);
        marker.SetCaptorName("Nadie todavía");
        Template.Parse("""
            <Canvas order="200">
              <Box left="0" top="880" width="720" height="400"/>
            </Canvas>
            """, "bar").Instantiate();
        marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(360, 700, 150));
        Host.Wait(1);
        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        Assert.Equal(1, label.Opacity);

        // Its pin goes wholly under the bar, and its label stays just over it.
        var pin = marker.Go.SceneNode.Rect!.ScreenBounds;
        var gap = label.Lines.Min(line => line.Y) - pin.Max.Y;
        // The foot is chosen so that the bar's upper edge, at 1280 - 880 = 400, falls midway
        // between pin and label. With a gap of 10 and a pin 60 high the foot is at 335, the pin's
        // top at 395 and the label's lower edge at 405.
        var foot = 400 - (gap / 2) - pin.Height;
        marker.Root.SceneNode.Position = Camera.Main.ScreenToWorld(new Vector3(360, foot, 150));
        Host.Step();

        Assert.True(marker.Go.SceneNode.Rect!.ScreenBounds.Max.Y < 400);
        Assert.All(label.Lines, line => Assert.True(line.Y > 400));
        // One frame has run since the pin moved, so the label need only have started to fade, not
        // be gone.
        Assert.True(label.Opacity < 1, "The label stays over a pin that the bar hides.");
    }

    [Fact]
    public void ALabelAtTheEdgeOfAnotherPinDoesNotComeAndGoAsThePinSways()
    {
        var (other, label, right, bottom, width) = ALabelAndAPinFarOffToItsRight();

        // The other pin's side sways a few units either side of the label's end.
        var (comebacks, falling, before) = (0, false, label.Opacity);
        for (var frame = 0; frame < 120; frame++)
        {
            var side = right + (3 * MathF.Sin(frame / 3f));
            // Half the pin's width is added because the position is the pin's middle, which leaves
            // its left side at the swaying value, up to 3 units either side of the label's end.
            other.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(side + (width / 2), bottom - 40, 175));
            Host.Step();
            comebacks += falling && label.Opacity > before ? 1 : 0;
            // A fall is remembered while the opacity stands still, so 1, 0.5, 0.5, 0.7 counts as
            // one comeback. The line above has to run first, as it needs the state from the frame
            // before.
            falling = label.Opacity < before || (falling && label.Opacity == before);
            before = label.Opacity;
        }

        Assert.Equal(0, comebacks);
    }

    [Fact]
    public void ALabelFadesWhileItsPinIsBehindANearerOne()
    {
        var (label, near) = ALabelAndAnotherPin(new Vector3(360, 700, 200), new Vector3(360, 640, 150));
        // The label's own lines are clear of the nearer pin, so the cover over its pin's head is
        // the only reason left for it to be hidden.
        Assert.DoesNotContain(label.Lines, line => line.Overlaps(near.Go.SceneNode.Rect!.ScreenBounds));
        Assert.Equal(0, label.Opacity);

        near.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(600, 640, 150));
        Host.Wait(1);
        Assert.Equal(1, label.Opacity);
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.15f, 1)]
    public void ALabelFadesOnceAThirdOfItsPinsHeadIsBehindANearerPin(float behind, float opacity)
    {
        var (label, near) = ALabelAndAnotherPin(new Vector3(360, 700, 200), new Vector3(600, 640, 150));
        var head = label.HeadOf(label.pin!.ScreenBounds);
        var nearPin = near.Go.SceneNode.Rect!.ScreenBounds;

        // The nearer pin comes in from the left over a share of the head, from its foot to its top.
        var right = head.X + (head.Width * behind);
        // The pin's top goes 4 units over the top of the head, and its height is taken off to find
        // the foot. The checks below confirm that it spans the head and leaves the label's lines
        // alone.
        var place = new Vector3(right - (nearPin.Width / 2), head.Max.Y + 4 - nearPin.Height, 150);
        near.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(place);
        Host.Wait(1);

        nearPin = near.Go.SceneNode.Rect!.ScreenBounds;
        Assert.True(nearPin.Y < head.Y && nearPin.Max.Y > head.Max.Y, $"The pin {nearPin} does not reach over {head}.");
        Assert.Equal(right, nearPin.Max.X, 2);
        Assert.DoesNotContain(label.Lines, line => line.Overlaps(nearPin));
        Assert.Equal(opacity, label.Opacity);
    }

    [Fact]
    public void AHiddenLabelJustClearOfAnotherPinComesBackOnceItHasStayedClear()
    {
        var (other, label, right, bottom, width) = ALabelAndAPinFarOffToItsRight();

        // The order matters: the pin first reaches 2 units under the label and hides it, then
        // backs off to 2 units clear. The second case thus starts from a hidden label, which has
        // to come back with that small a gap.
        foreach (var (gap, opacity) in ((float, float)[])[(-2, 0), (2, 1)])
        {
            var place = new Vector3(right + gap + (width / 2), bottom - 40, 175);
            other.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(place);
            Host.Wait(1);
            Assert.Equal(opacity, label.Opacity);
        }
    }

    [Fact]
    public void ALabelOfAPinOnTheScreenGoesBeforeThatOfANearerOneAlmostOffIt()
    {
        var (off, on) = (Show(AddMission("off")), Show(AddMission("on")));
        KeepOnTheGround(off, on);
        off.SetCaptorName("Nadie todavía");
        on.SetCaptorName("Nadie todavía");
        off.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(new Vector3(-30, 700, 150));
        on.Root.SceneNode.Position = Camera.Main.ScreenToWorld(new Vector3(170, 690, 165));
        Host.Wait(1);

        var labels = ((Point3D[])[off, on]).Select(marker => marker.Root.Child<MarkerLabel>("content/point_info"));
        // Between two labels the nearer one would be expected to win, but its pin at -30 is almost
        // off the screen, so the farther one at 170 is the one to show.
        Assert.Equal([0, 1], labels.Select(label => label.Opacity));
    }

    [Fact]
    public void ALabelGivesWayToTheBalloonThatTheAvatarSpeaksIn()
    {
        Orbit.target!.LocalScale = new Vector3(8);
        var balloon = CharacterDialogDecorator.Above(new AccessibleGO(Orbit.target), "MALE");
        var marker = Show(AddMission("plaza"));
        KeepOnTheGround(marker);
        marker.SetCaptorName("Nadie todavía");
        Host.Await(balloon.Show("¡Una moneda! Recoge más para poder jugar", CharacterDialogDecorator.UntilHidden));
        Host.Wait(1);
        var bubble = balloon.GO.GOChild("characterballoon").Rect!.ScreenBounds;

        // Behind the avatar, the pin stands under the balloon and its label where the balloon is.
        var under = new Vector3(bubble.Center.X + 120, bubble.Y - 90, 180);
        marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(under);
        Host.Wait(1);
        var label = marker.Root.Child<MarkerLabel>("content/point_info");
        // The label's lines are where the balloon is even though it is hidden, so its opacity of 0
        // can be put down to the balloon. Its return once the balloon hides confirms this.
        Assert.Contains(label.Lines, line => line.Overlaps(bubble));
        Assert.Equal(0, label.Opacity);

        Host.Await(balloon.Hide());
        Host.Wait(1);
        Assert.Equal(1, label.Opacity);
    }

    [Fact]
    public void TheTutorialsMarkerPulsesByItself()
    {
        // No MissionPoint3D is built around this prefab and nothing updates it, so the wave and
        // the animation must start from the prefab itself as frames pass.
        var marker = PrefabFactory.InstantiateGO("map3d/demo_missions_3D_with_captor", World);
        Host.Wait(1.5);

        Assert.True(marker.Child("Image/wave").activeInHierarchy);
        Assert.Equal("checkpoint_3D", marker.Child<Animator>("content/root").CurrentState());
    }

    [Fact]
    public void AMissingPictureIsReportedAndTheStandardPinStays()
    {
        var (odd, plain) = (AddMission("odd", ObjectiveType.check_in), AddMission("plain", ObjectiveType.check_in));
        // The picture is named before Show builds the marker, which is when it is looked up. The
        // comparison is by reference, so the marker must fall back to the material that a plain
        // one uses.
        odd.image3D = "castle";

        Assert.Same(Face(Show(plain)), Face(Show(odd)));
        Assert.Contains("ResouceNotFound: Resource 'partners/map3d/castle' does not found", Host.Log.Warnings);
    }

    /// <summary>
    /// Moves a marker through the places on the screen: wherever the label lies over the other marker's pin, which it
    /// does at some of them, it has faded.
    /// </summary>
    private void AssertFadesOverThePin(
        Point3D labelled, Point3D pinned, Point3D moved, IEnumerable<Vector3> places, bool onTheGround = false)
    {
        var label = labelled.Root.Child<MarkerLabel>("content/point_info");
        var overlaps = 0;
        foreach (var place in places)
        {
            // On the ground the height is set to 0, which moves the marker away from the asked
            // pixel. The places are therefore only a rough sweep, and the overlap is measured anew
            // at each of them.
            var world = Camera.Main!.ScreenToWorld(place);
            moved.Root.SceneNode.Position = onTheGround ? world with { Y = 0 } : world;
            Host.Wait(1);
            var over = label.Lines.Any(line => line.Overlaps(pinned.Go.SceneNode.Rect!.ScreenBounds));
            overlaps += over ? 1 : 0;
            Assert.True(!over || label.Opacity == 0, $"The label shows over the pin with a marker at {place}.");
        }

        Assert.NotEqual(0, overlaps);
    }

    /// <summary>Keeps markers from rising out of the avatar's way, which would move their labels for them.</summary>
    /// <summary>
    /// A marker with a label and another on the ground far to its right; where the label ends and begins, and how wide
    /// the other's pin is.
    /// </summary>
    private (MissionPoint3D Other, MarkerLabel Label, float Right, float Bottom, float Width) ALabelAndAPinFarOffToItsRight()
    {
        var (label, other) = ALabelAndAnotherPin(new Vector3(360, 700, 150), new Vector3(680, 700, 175));
        // The end is that of the line reaching farthest right, and the bottom is the smallest
        // height among the lines.
        var (right, bottom) = (label.Lines.Max(line => line.Max.X), label.Lines.Min(line => line.Y));
        return (other, label, right, bottom, other.Go.SceneNode.Rect!.ScreenBounds.Width);
    }

    /// <summary>
    /// A marker with a label and a bare one, both on the ground at their places on the screen (with their depths), once
    /// the thinner has judged them.
    /// </summary>
    private (MarkerLabel Label, MissionPoint3D Other) ALabelAndAnotherPin(Vector3 labelled, Vector3 other)
    {
        var (marker, bare) = (Show(AddMission("labelled")), Show(AddMission("other")));
        KeepOnTheGround(marker, bare);
        marker.SetCaptorName("Nadie todavía");
        marker.Root.SceneNode.Position = Camera.Main!.ScreenToWorld(labelled);
        bare.Root.SceneNode.Position = Camera.Main.ScreenToWorld(other);
        Host.Wait(1);
        return (marker.Root.Child<MarkerLabel>("content/point_info"), bare);
    }

    private sealed record Sight(Rect[] Pins, float[] Depth, float[] Opacity, List<Rect>?[] Lines);

    private static void KeepOnTheGround(params MissionPoint3D[] markers)
    {
        foreach (var marker in markers)
        {
            // The component sits on the root that Show instantiates, so a marker has to be built
            // first. One without the component would throw here.
            marker.Root.SceneNode.Get<MakesWayForAvatar>()!.Enabled = false;
        }
    }

    /// <summary>
    /// The material object itself is returned, which lets callers compare by reference whether two
    /// markers share it.
    /// </summary>
    private static Material Face(Point3D marker) => marker.Go.Child<IMaterialUser>("checkpoint/standard").Material;

    private MissionPoint3D Show(Mission mission)
    {
        var marker = new MissionPoint3D(PrefabFactory.InstantiateGO("map3d/missions_3D", World), mission.id);
        marker.Root.SetActive(true);
        // The root is switched on before this single update, which brings the marker to its
        // mission's state. Tests that read stars, looks or pictures right after Show rely on it,
        // as they run no frame in between.
        marker.Update();
        return marker;
    }
}

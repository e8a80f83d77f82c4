/*
 * Drives the capture screen by taps in the real window and checks the PNG files it writes, decoded
 * from disk. Each test clears a stage with EmptyStage, places props, a bubble or a character on
 * it, opens the screen with OpenCapture and takes pictures with Shoot. Pixels, PlaceholderPixels,
 * MeanDifference and Detail then reduce boxes of those pictures to samples, counts or averages
 * that the assertions compare. The stage is filled before the screen opens, and LeaveGame runs
 * even after a failure because the collection shares one window.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Window;

/// <summary>The capture screen in the real window: the saved PNG holds the stage at the design size, with or without its background.</summary>
[Collection(WindowCollection.Name)]
public sealed class CaptureWindowTests(WindowGame window)
{
    // Design pixels: a corner of the stage no prop covers, the shot button's place (where its tap ripples) and the chair's box (the stage's first place, the origin).
    private static readonly (int X, int Y, int Size) EmptyCorner = (0, 0, 200);
    private static readonly (int X, int Y, int Size) UnderShotButton = (440, 1620, 200);
    private static readonly (int X, int Y, int Size) ChairBox = (440, 860, 200);
    /// <summary>
    /// Centred on (540, 660), 300 pixels above the chair box's centre at (540, 960): a bubble at
    /// stage position (0, 3) lands here, at 100 design pixels to the stage unit.
    /// </summary>
    private static readonly (int X, int Y, int Size) BubbleText = (440, 560, 200);

    [SkippableFact]
    public void AShotWithTheSwitchOffIsTransparentOutsideTheObjectsAndWithItOnShowsTheBackground()
    {
        var game = window.Open();
        var world = game.World!;
        try
        {
            var stage = EmptyStage(world);
            stage.SetBG(3);
            stage.CreateObj1((int)FriendType.Object1, 1, "obj1_chair");
            var capture = OpenCapture(world, stage);
            Assert.True(capture.GameObject.ActiveInHierarchy);
            var backgroundSwitch = (RectTransform)capture.Transform.Find("TopArea/BackgroundSwitch")!;

            // The switch is on when the screen opens, so this tap turns it off for the first
            // picture and the next tap turns it on again for the second.
            window.Tap(UiStage.DesignCentre(world, backgroundSwitch));
            var transparent = Shoot(capture, new DateTime(2026, 12, 23, 9, 0, 0));
            window.Tap(UiStage.DesignCentre(world, backgroundSwitch));
            var full = Shoot(capture, new DateTime(2026, 12, 23, 9, 0, 1));

            Assert.Equal((1080, 1920), (transparent.Width, transparent.Height));
            Assert.All(Pixels(transparent, EmptyCorner), p => Assert.Equal(0f, p.A));
            Assert.All(Pixels(transparent, UnderShotButton), p => Assert.Equal(0f, p.A));
            Assert.True(Pixels(transparent, ChairBox).Count(p => p.A > 0.95f) > 500, "the chair is missing from the transparent picture");

            // The points lie inside EmptyCorner, where no prop hides the background. Reading
            // texture and picture at the same coordinates works only while the background is drawn
            // unscaled from the top left corner.
            var background = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, "3")!.Texture;
            foreach (var (x, y) in new[] { (20, 20), (150, 60), (60, 180) })
            {
                var pixel = full.GetPixel(x, y);
                Assert.True(pixel.A > 0.99f && WindowPictures.Distance(background.GetPixel(x, y), pixel) < 0.03f, $"({x}, {y}) is {pixel}, not the background");
            }

            // Compares the chair's first 50 opaque samples in both pictures, exactly. Zip pairs
            // each sample of the full picture with the transparent one at the same place, whose
            // alpha decides whether it counts; half-covered edge pixels are left out because the
            // background mixes into them.
            Assert.Equal(
                Pixels(transparent, ChairBox).Where(p => p.A > 0.99f).Take(50).Select(p => (p.R, p.G, p.B)),
                Pixels(full, ChairBox).Zip(Pixels(transparent, ChairBox)).Where(z => z.Second.A > 0.99f).Take(50).Select(z => (z.First.R, z.First.G, z.First.B)));
        }
        finally
        {
            window.LeaveGame();
        }
    }

    [SkippableFact]
    public void AnEmptyBubbleIsInThePictureWithoutItsPlaceholder()
    {
        var game = window.Open();
        var world = game.World!;
        try
        {
            var stage = EmptyStage(world);
            var (seq, item) = XMLManager.Instance!.listAllObjDic[(int)FriendType.Bubble].MinBy(e => e.Key);
            stage.CreateBubble((int)FriendType.Bubble, seq, item.typeSeq);
            // Single holds only because EmptyStage has removed whatever else was on the stage.
            var bubble = world.FindComponents<TextBoxObject>().Single().GetComponentInParent<Friend>()!;
            bubble.goFriendRoot.Transform.LocalPosition = new System.Numerics.Vector3(0f, 3f, bubble.goFriendRoot.Transform.LocalPosition.Z);
            window.RunFrames(2);
            // The placeholder must first be visible on the stage; otherwise finding none of it in
            // the saved picture would prove nothing.
            Assert.True(PlaceholderPixels(WindowPictures.Capture(game, "stage")) > 50, "the stage shows no placeholder to leave out");

            var picture = Shoot(OpenCapture(world, stage), new DateTime(2026, 12, 23, 10, 0, 0));

            Assert.Equal(0, PlaceholderPixels(picture));
            // A picture without the bubble would also have no placeholder grey, so its white must
            // fill at least a fifth of the 2500 samples.
            Assert.True(Pixels(picture, BubbleText).Count(p => p.R > 0.97f && p.G > 0.97f && p.B > 0.97f) > 500, "the bubble is missing from the picture");
        }
        finally
        {
            window.LeaveGame();
        }
    }

    [SkippableFact]
    public void ACharactersTintedDressIsInThePictureInItsColour()
    {
        var game = window.Open();
        var world = game.World!;
        try
        {
            var stage = EmptyStage(world);
            var green = ColorCodeUtil.htmlStringToColor("22CC44FF");
            stage.CreateChar((int)FriendType.Char, SaveCharacterInDress(green));

            var picture = Shoot(OpenCapture(world, stage), new DateTime(2026, 12, 23, 11, 0, 0));

            // The fill shows the colour itself wherever no shading or print lies over it.
            var dyed = Pixels(picture, (0, 0, 1080)).Concat(Pixels(picture, (0, 1080, 840))).Count(p => p.A > 0.99f && WindowPictures.Distance(p, green) < 0.02f);
            // Two square boxes cover the portrait picture: the full width down to row 1079, then
            // 840 columns of the remaining 840 rows. That gives 72900 + 44100 = 117000 samples, of
            // which few need to match because shading changes the colour elsewhere.
            Assert.True(dyed > 500, $"only {dyed} pixels of the picture are the dress's green");
        }
        finally
        {
            window.LeaveGame();
        }
    }

    /// <summary>Saves the default character in the yellow dress with its sleeves tinted; returns its number.</summary>
    [SkippableFact]
    public void ATwiceAsLargePictureIsDrawnAtThatSizeWithEdgesSharperThanTheSmallOneBlownUp()
    {
        var game = window.Open();
        var world = game.World!;
        // Declared outside the try so that the finally block can reach it; it stays null when a
        // step before OpenCapture fails.
        CaptureCanvas? capture = null;
        try
        {
            var stage = EmptyStage(world);
            stage.SetBG(3);
            stage.CreateObj1((int)FriendType.Object1, 1, "obj1_chair");
            var (seq, item) = XMLManager.Instance!.listAllObjDic[(int)FriendType.Bubble].MinBy(e => e.Key);
            stage.CreateBubble((int)FriendType.Bubble, seq, item.typeSeq);
            var bubble = world.FindComponents<TextBoxObject>().Single();
            bubble.GetComponentInParent<Friend>()!.goFriendRoot.Transform.LocalPosition = new System.Numerics.Vector3(0f, 3f, 0f);
            bubble.newText = "Hello!";
            bubble.SetButtonState(true);
            bubble.SetText();
            capture = OpenCapture(world, stage);

            window.Tap(UiStage.DesignCentre(world, (RectTransform)capture.Transform.Find("PictureSize/Size1x")!));
            var small = Shoot(capture, new DateTime(2026, 12, 23, 12, 0, 0));
            window.Tap(UiStage.DesignCentre(world, (RectTransform)capture.Transform.Find("PictureSize/Size2x")!));
            var large = Shoot(capture, new DateTime(2026, 12, 23, 12, 0, 1));

            Assert.Equal((2160, 3840), (large.Width, large.Height));
            foreach (var box in new[] { ChairBox, BubbleText })
            {
                // The same stage in the same places: the large picture averaged down is the small one.
                var difference = MeanDifference(large, small, box);
                // Checked before sharpness, because a picture with shifted or wrong content could
                // also have strong edges.
                Assert.True(difference < 0.03f, $"the large picture's {box} differs from the small one by {difference:F4}");

                // Drawn at its size, an outline turns within a pixel of the large picture; blown up, over two.
                var drawn = Detail(large, box);
                // BlownUp returns just the box, so its area starts at (0, 0); the size stays in
                // small-picture pixels because Detail doubles it. The factor 1.4 leaves room below
                // the ideal ratio of 2.
                var blownUp = Detail(BlownUp(small, box), (0, 0, box.Size));
                Assert.True(drawn > 1.4f * blownUp, $"{box}: detail {drawn:F4} in the large picture, {blownUp:F4} in the small one blown up");
            }
        }
        finally
        {
            // Restores the single size, since the transparency test expects 1080 x 1920 without
            // choosing a size itself.
            capture?.SetExportScale(1);
            window.LeaveGame();
        }
    }

    /// <summary>
    /// Builds a character in the store's working set and saves it: the default parts except shirts
    /// and pants come first, untinted, then the two listed codes with the given tint. The number is
    /// read after SaveMakedWEAR, and the caller passes it to CreateChar to put that character on
    /// the stage.
    /// </summary>
    private static int SaveCharacterInDress(Color tint)
    {
        var store = XMLManager.Instance!;
        store.SetMakedWEAR();
        var parts = store.listMakingPARTInit.Select(p => p.charPartItem).Where(i => i.kind is not (KindType.Shirts or KindType.Pants)).Select(i => i.seq);
        foreach (var code in parts)
        {
            store.CreateOnePartMain_Negative(code);
        }

        foreach (var code in new[] { "056002", "055002" })
        {
            store.CreateOnePartMain_Negative(code, 0, tint, tinted: true);
        }

        store.SaveMakedWEAR();
        return InGameManager.Instance!.modifyNum;
    }

    // With the review already asked for, so the prompt of a later stage start does not cover the stage.
    private InMainManager EmptyStage(World world)
    {
        world.Preferences.SetInt("isWriteReview", 1);
        world.Scenes.LoadScene(GameSceneNames.MainScene);
        window.RunFrames(2);
        Assert.True(window.RunUntil(() => InMainManager.Instance?.IsReady == true), "the stage did not start in the window");
        var stage = InMainManager.Instance!;
        stage.ClearAll();
        return stage;
    }

    // The top bars move down when the banner loads; the tap waits for it so it aims where the button stays.
    private CaptureCanvas OpenCapture(World world, InMainManager stage)
    {
        Assert.True(window.RunUntil(() => AdsManager.Instance?.bannerHeight > 0f), "the banner did not load");
        window.RunFrames(2);
        window.Tap(UiStage.DesignCentre(world, (RectTransform)stage.mainCanvas!.objLeftToolBar.Transform.Find("CaptureButton")!));
        return stage.captureCanvas!;
    }

    // The placeholder's grey (and its blend into the bubble's white) where the bubble's text sits, at stage position (0, 3).
    private static int PlaceholderPixels(Texture picture) =>
        Pixels(picture, BubbleText).Count(p => p.R < 0.8f && MathF.Abs(p.R - p.G) < 0.03f && MathF.Abs(p.G - p.B) < 0.03f);

    /// <summary>
    /// Takes one picture and returns it decoded from the saved file. The fixed clock makes the file
    /// name predictable, so 09:00:01 on 23 December 2026 must give 20261223090001.png; shots in one
    /// test use different seconds, so a path left from the earlier shot fails the name check. The
    /// alert is closed before returning, leaving the screen free for the next tap.
    /// </summary>
    private Texture Shoot(CaptureCanvas capture, DateTime at)
    {
        capture.localClock = () => at;
        window.Tap(CaptureCanvasLayout.ShotAt);
        window.RunFrames(6);
        Assert.False(capture.IsCapturing);
        Assert.NotNull(capture.lastSavedPath);
        Assert.Equal(at.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".png", Path.GetFileName(capture.lastSavedPath));
        // The alert's opening animation holds its buttons.
        window.RunFrames(30);
        capture.alertView.OnDismissButtonClick();
        window.RunFrames(2);
        Assert.False(capture.alertView.IsOpen);
        return Texture.Decode(File.ReadAllBytes(capture.lastSavedPath!), "shot")!;
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0; alpha is ignored.
    /// </summary>
    private static float Luma(Color c) => (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);

    // The mean squared step between neighbouring pixels over the box of a large picture: the same outline turning
    // within one pixel has twice the energy of one turning over two, as it does in a smooth blow-up.
    private static float Detail(Texture large, (int X, int Y, int Size) box)
    {
        var sum = 0f;
        // The box is in small-picture pixels and is doubled here. Both loops stop one pixel short
        // because each step reads the neighbour to the right and below, which for a BlownUp
        // texture would otherwise lie outside it.
        for (var y = 2 * box.Y; y < (2 * (box.Y + box.Size)) - 1; y++)
        {
            for (var x = 2 * box.X; x < (2 * (box.X + box.Size)) - 1; x++)
            {
                var here = Luma(large.GetPixel(x, y));
                var (right, below) = (Luma(large.GetPixel(x + 1, y)) - here, Luma(large.GetPixel(x, y + 1)) - here);
                sum += (right * right) + (below * below);
            }
        }

        return sum / (4f * box.Size * box.Size);
    }

    /// <summary>
    /// Averages each 2 x 2 block of the large picture and compares its brightness with the one
    /// small pixel it covers: small (440, 860) is matched with large columns 880 and 881 in rows
    /// 1720 and 1721. The result is the mean absolute difference over the box.
    /// </summary>
    private static float MeanDifference(Texture large, Texture small, (int X, int Y, int Size) box)
    {
        var sum = 0f;
        for (var y = box.Y; y < box.Y + box.Size; y++)
        {
            for (var x = box.X; x < box.X + box.Size; x++)
            {
                var averaged = (Luma(large.GetPixel(2 * x, 2 * y)) + Luma(large.GetPixel((2 * x) + 1, 2 * y)) + Luma(large.GetPixel(2 * x, (2 * y) + 1)) + Luma(large.GetPixel((2 * x) + 1, (2 * y) + 1))) / 4f;
                sum += MathF.Abs(averaged - Luma(small.GetPixel(x, y)));
            }
        }

        return sum / (box.Size * box.Size);
    }

    // The box of the small picture blown up to twice its size, each new pixel mixed from its four nearest (bilinear).
    private static Texture BlownUp(Texture small, (int X, int Y, int Size) box)
    {
        var result = new Texture(2 * box.Size, 2 * box.Size);
        for (var y = 0; y < 2 * box.Size; y++)
        {
            for (var x = 0; x < 2 * box.Size; x++)
            {
                // Maps the centre of a new pixel back to the small picture. With box.X at 440, x =
                // 0 gives 439.75, a mix of a quarter of column 439 and three quarters of 440; x =
                // 1 gives 440.25. A box at the picture's edge would reach column -1, hence the
                // clamping in At.
                var (sx, sy) = (box.X + ((x + 0.5f) / 2f) - 0.5f, box.Y + ((y + 0.5f) / 2f) - 0.5f);
                var (x0, y0) = ((int)MathF.Floor(sx), (int)MathF.Floor(sy));
                var (fx, fy) = (sx - x0, sy - y0);
                Color At(int px, int py) => small.GetPixel(Math.Clamp(px, 0, small.Width - 1), Math.Clamp(py, 0, small.Height - 1));
                var top = Color.Lerp(At(x0, y0), At(x0 + 1, y0), fx);
                var bottom = Color.Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), fx);
                result.SetPixel(x, y, Color.Lerp(top, bottom, fy));
            }
        }

        return result;
    }

    /// <summary>
    /// Samples every fourth pixel in both directions, so a box of 200 yields 50 x 50 = 2500
    /// colours. The order is row by row, which lets two lists from the same box be paired by index.
    /// </summary>
    private static List<Color> Pixels(Texture picture, (int X, int Y, int Size) box)
    {
        var pixels = new List<Color>();
        for (var y = box.Y; y < box.Y + box.Size; y += 4)
        {
            for (var x = box.X; x < box.X + box.Size; x += 4)
            {
                pixels.Add(picture.GetPixel(x, y));
            }
        }

        return pixels;
    }
}

using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The real stage scene over the generated package, headless, on a full stage: 20 characters of about 25 parts,
/// 20 of each prop, animal and bubble kind, 60 text objects and a background, with 99 slots (or as many as asked)
/// holding copies of it.
/// </summary>
public sealed class StageBenchStore : IDisposable
{
    public const int PartsPerCharacter = 25;
    public const int SlotCount = 99;

    private readonly string folder;
    private readonly bool keepFolder;

    /// <summary>Fills <paramref name="dataFolder"/> and keeps it, or a temporary folder removed at the end.</summary>
    public StageBenchStore(string? dataFolder = null, int slots = SlotCount)
    {
        keepFolder = dataFolder is not null;
        folder = dataFolder ?? Directory.CreateTempSubdirectory("tolvi-bench-stage-").FullName;
        Host = LoadedPackage.Start(folder);
        Store = XMLManager.Instance!;
        Store.HoldDataSaves();
        Fill();
        for (var slot = 0; slot < slots; slot++)
        {
            Store.SaveMainToSlotXML(slot);
        }

        Store.ReleaseDataSaves();

        // The stage's first-run tutorial would stand over the stage and take the touches.
        Host.World.Preferences.SetInt(MainTutorialCanvas.ShownPreference, 1);
        Host.World.Preferences.Save();
    }

    public HeadlessHost Host { get; }

    public XMLManager Store { get; }

    public string ChibiDataPath => Path.Combine(Host.Folders.DataFolder, "XML", "ChibiData.xml");

    /// <summary>
    /// Loads the main scene and steps frames until its manager reports that it is ready, giving up
    /// with an exception after 600.
    /// </summary>
    public void OpenStage()
    {
        Host.LoadScene(GameSceneNames.MainScene);
        if (!Host.RunUntil(() => InMainManager.Instance?.IsReady == true, 600))
        {
            throw new InvalidOperationException("The stage did not start.");
        }
    }

    /// <summary>The stage (its review question already asked) with its capture screen open.</summary>
    public CaptureCanvas OpenCaptureScreen()
    {
        Host.World.Preferences.SetInt("isWriteReview", 1);
        OpenStage();
        var stage = InMainManager.Instance!;
        stage.mainCanvas!.OnCaptureButtonClick();
        Host.Step();
        return stage.captureCanvas!;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!keepFolder)
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Fill()
    {
        InGameManager.Instance!.inModify = false;
        // Takes the first part of each kind, so no two parts of a character compete for the same
        // kind. The characters all wear this same list, but each is saved as a wear of its own.
        var kinds = Store.allPartItemDic.Values.GroupBy(p => p.kind).Select(g => g.First()).Take(PartsPerCharacter).ToList();
        var seq = 0;
        var order = 0;
        for (var c = 0; c < InMainManager.CHAR_COUNT_MAX; c++)
        {
            // Starts each character from a fresh working copy, so parts do not carry over from the
            // one before.
            Store.SetMakedWEAR();
            foreach (var part in kinds)
            {
                Store.CreateOnePartMain_Negative(part.seq);
            }

            Store.SaveMakedWEAR();
            // modifyNum is read after SaveMakedWEAR, as the number of the wear just saved. Both
            // counters rise together and run on through the later groups, so a placement's order
            // equals its number.
            Place(0, InGameManager.Instance.modifyNum, ++seq, ++order);
        }

        foreach (var group in new[] { FriendType.Object1, FriendType.Object2, FriendType.Animal, FriendType.Bubble, FriendType.Text })
        {
            // Sorting the keys makes the choice of items independent of dictionary order. A group
            // must not be empty, because the remainder below divides by its count.
            var items = Store.listAllObjDic[(int)group].Keys.Order().ToList();
            var count = group == FriendType.Text ? InMainManager.CHAR_COUNT_MAX * 3 : InMainManager.CHAR_COUNT_MAX;
            for (var n = 0; n < count; n++)
            {
                var item = items[n % items.Count];
                Place((int)group, item, ++seq, ++order);
                if (group == FriendType.Bubble)
                {
                    // Uses the same item and placement numbers as the Place call above, which ties
                    // the text to its bubble.
                    Store.CreateOneBubbleMAIN(Text(item), Text(seq), "Hello");
                }
            }
        }

        Store.CreateOneMAINGROUPTr(1, "0", "3", new CharTr());
    }

    private void Place(int group, int usedSeq, int seq, int order)
    {
        // Spreads placements over x from -4 to 4 and y from -7 to 7; number 20 lands at (-2, -2).
        // The pattern repeats after 45 placements, so later ones share positions with earlier
        // ones.
        var position = new Vector3((seq % 9) - 4f, (seq % 15) - 7f, 0f);
        Store.CreateOneMAINGROUPTr(group, Text(seq), Text(usedSeq), new CharTr(Text(seq), Text(usedSeq), position, 1f, order, seq % 2 == 0));
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}

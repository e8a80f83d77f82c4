/*
 * Times showing and hiding the save-slot screen over three filled slots. Setup loads the atlases,
 * fills the main stage through the store, copies it to slots 0 to 2, and only then builds the
 * screen and opens it once to check that the miniatures are complete. The benchmark reuses that
 * screen and leaves it inactive, so the next call starts from the same state.
 */
using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Opening the save-slot screen on a page of three full stages (20 characters, 20 props of each kind, 20 animals,
/// 20 bubbles, 60 text stickers and a background each): the three miniatures drawn from the document, with the
/// frame that shows them and the frame that hides the screen again.
/// </summary>
[MemoryDiagnoser]
public class SlotScreenBenchmark
{
    private CharacterBenchStore bench = null!;
    private SLCanvas slots = null!;
    private GameObject main = null!;

    [GlobalSetup]
    public void Setup()
    {
        bench = new CharacterBenchStore(Path.GetTempPath());
        var world = bench.Host.World;
        var loaded = false;
        world.Find(nameof(AtlasLoader))!.GetComponent<AtlasLoader>()!.LoadAtlas(() => loaded = true);
        if (!bench.Host.RunUntil(() => loaded, 600))
        {
            throw new InvalidOperationException("The atlases did not load.");
        }

        FillSlots(bench.Store);
        var canvas = UiBuilder.Canvas(world, "Canvas", 0).Transform;
        main = UiBuilder.Stretched(world, "MainCanvas", canvas).GameObject;
        slots = SLCanvasLayout.Build(world, canvas, main);
        OpenTheSlotScreen();
        var drawn = slots.slotButtons.Sum(b => b.contents.ChildCount);
        Console.WriteLine($"// The first page's miniatures hold {drawn} objects.");
        // Each miniature should hold 20 characters, 4 * 20 props, animals and bubbles, and 60
        // texts, which makes 160. The background is placed too but is not part of this count. A
        // shortfall stops the run instead of timing a half-empty page.
        if (drawn != 3 * 160)
        {
            throw new InvalidOperationException($"The miniatures hold {drawn} objects, not {3 * 160}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void OpenTheSlotScreen()
    {
        slots.GameObject.SetActive(true);
        bench.Host.Step();
        // Hiding is part of the measured work; without it, the next SetActive(true) would change
        // nothing.
        slots.GameObject.SetActive(false);
        bench.Host.Step();
    }

    private static void FillSlots(XMLManager store)
    {
        // Saves are held while the 161 placements and three slot copies are written, and released
        // at the end.
        store.HoldDataSaves();
        store.SaveMakedWEAR();
        store.LoadAllMAIN_WEAR();
        // The character just saved is taken to be the one with the highest key, and all twenty
        // placements use it.
        var wear = store.listAllMainWEAR.Keys.Max().ToString(CultureInfo.InvariantCulture);
        var tr = 1;
        store.CreateOneMAINGROUPTr(1, "0", "3", new CharTr());
        // The counter tr runs on through the groups, from 1 to 160, while i restarts in each.
        foreach (var (group, count) in new[] { (0, 20), (2, 20), (3, 20), (4, 20), (5, 20), (6, 60) })
        {
            var keys = store.listAllObjKeysDic.GetValueOrDefault(group) ?? [];
            for (var i = 0; i < count; i++, tr++)
            {
                // Items repeat once a group's keys run out. Groups other than 0 need at least one
                // key, because the remainder divides by the key count.
                var used = group == 0 ? wear : keys[i % keys.Count].ToString(CultureInfo.InvariantCulture);
                var seq = tr.ToString(CultureInfo.InvariantCulture);
                // Fills rows of seven from x = -3 to 3, starting at y = -4. For i = 19 this gives
                // (2, -2), since 19 / 7 is an integer division.
                var at = new Vector3((i % 7) - 3f, (i / 7) - 4f, 0f);
                store.CreateOneMAINGROUPTr(group, seq, used, new CharTr(seq, used, at, 1f, tr, i % 2 == 0));
            }
        }

        for (var slot = 0; slot < 3; slot++)
        {
            store.SaveMainToSlotXML(slot);
        }

        store.ReleaseDataSaves();
    }
}

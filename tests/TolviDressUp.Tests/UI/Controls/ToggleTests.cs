/*
 * Exercises a toggle, its check mark and the group that keeps toggles exclusive, partly through
 * simulated taps and partly through direct property writes. Each test builds its own headless host
 * and a Rig, which lays out a row of toggles on a canvas; the tests then compare toggle states,
 * check mark visibility and recorded events. The rig's Toggles and Marks lists share one index, so
 * a tap on index i can be checked against both. Tests that tap run a frame first, while tests that
 * only write properties check the result without stepping the host.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Controls;

public sealed class ToggleTests
{
    /// <summary>
    /// The event list holds one entry per tap that took effect: three taps give true, false, true
    /// and leave the toggle on. With interactable false, two taps leave it off and the list empty.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, new[] { true })]
    [InlineData(true, 2, false, new[] { true, false })]
    [InlineData(true, 3, true, new[] { true, false, true })]
    [InlineData(false, 2, false, new bool[0])]
    public void ATapFlipsAnInteractableToggle(bool interactable, int taps, bool expectedOn, bool[] expectedEvents)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 1);
        var toggle = rig.Toggles[0];
        toggle.Interactable = interactable;
        var events = new List<bool>();
        toggle.OnValueChanged.AddListener(events.Add);
        host.Step();

        for (var i = 0; i < taps; i++)
        {
            rig.Tap(host, 0);
        }

        Assert.Equal(expectedOn, toggle.IsOn);
        Assert.Equal(expectedEvents, events);
        Assert.Equal(expectedOn, rig.Marks[0].Enabled);
    }

    [Fact]
    public void SettingTheStateRaisesTheEventOnlyOnAChangeAndTheQuietSetterNever()
    {
        // Traced: the first write raises true, and the second changes nothing. The quiet setter
        // then turns the toggle off, so writing false is again no change and stays silent. The
        // last quiet call turns it on, which is why the list holds a single true although the
        // state changed three times.
        using var host = new HeadlessHost();
        var toggle = new Rig(host.World, 1).Toggles[0];
        var events = new List<bool>();
        toggle.OnValueChanged.AddListener(events.Add);

        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        toggle.IsOn = false;
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal([true], events);
        Assert.True(toggle.IsOn);
        // The check mark follows a quiet change too, so skipping the event does not skip the
        // visual update.
        Assert.True(toggle.Graphic!.Enabled);
    }

    [Fact]
    public void TheCheckMarkShowsTheStateItIsGivenWith()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 1);
        var toggle = rig.Toggles[0];
        // The toggle is on before the new graphic is assigned, so the assignment itself has to
        // bring the graphic in line with the state. Turning the toggle off afterwards shows that
        // later changes reach the new graphic.
        toggle.IsOn = true;
        var other = UiStage.AddImage(UiStage.AddRect(host.World, "Other", toggle.Transform, new Vector2(0.5f), new Vector2(10f, 10f)));

        toggle.Graphic = other;

        Assert.True(other.Enabled);
        toggle.IsOn = false;
        Assert.False(other.Enabled);
    }

    /// <summary>Three toggles in one group, tapped in turn; the states that remain.</summary>
    [Theory]
    [InlineData(false, new[] { 0 }, new[] { true, false, false })]
    [InlineData(false, new[] { 0, 1 }, new[] { false, true, false })]
    [InlineData(false, new[] { 0, 0 }, new[] { true, false, false })]
    [InlineData(false, new[] { 2, 0, 2, 2 }, new[] { false, false, true })]
    [InlineData(true, new[] { 0, 0 }, new[] { false, false, false })]
    [InlineData(true, new[] { 0, 2 }, new[] { false, false, true })]
    [InlineData(true, new[] { 1, 2, 2 }, new[] { false, false, false })]
    public void AGroupKeepsAtMostOneOn(bool allowSwitchOff, int[] taps, bool[] expected)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 3, allowSwitchOff);
        host.Step();

        // Traced for taps 2, 0, 2, 2 without switch-off: 2 comes on, 0 comes on and puts 2 out, 2
        // comes on again, and the last tap is refused because it would leave the group with none
        // on. With switch-off allowed, that same kind of second tap empties the group.
        foreach (var index in taps)
        {
            rig.Tap(host, index);
        }

        Assert.Equal(expected, rig.Toggles.Select(t => t.IsOn));
        Assert.Equal(expected, rig.Marks.Select(m => m.Enabled));
        // The group's own answers are compared with the toggles' states, so its queries cannot
        // drift from what the toggles report.
        Assert.Equal(expected.Contains(true), rig.Group.AnyTogglesOn());
        Assert.Equal(rig.Toggles.Where(t => t.IsOn), rig.Group.ActiveToggles());
    }

    [Fact]
    public void TurningOneOnReportsTheOtherOffFirst()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 3);
        // Toggle 0 is turned on before the listeners are attached, so this first change stays out
        // of the log.
        rig.Toggles[0].IsOn = true;
        var log = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // The lambda captures a variable, not its value. Without this copy made on each pass,
            // all three listeners would log the final value of i, which is 3.
            var index = i;
            rig.Toggles[i].OnValueChanged.AddListener(on => log.Add($"{index}:{on}"));
        }

        rig.Toggles[1].IsOn = true;
        // The quiet setter still puts toggle 1 out, as the final states show, yet neither of the
        // two changes adds to the log.
        rig.Toggles[2].SetIsOnWithoutNotify(true);

        Assert.Equal(["0:False", "1:True"], log);
        Assert.Equal([false, false, true], rig.Toggles.Select(t => t.IsOn));
    }

    [Fact]
    public void WithoutSwitchOffOnlyClearingTheWholeGroupTurnsTheLastOneOff()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 3);
        rig.Toggles[1].IsOn = true;
        var events = new List<bool>();
        rig.Toggles[1].OnValueChanged.AddListener(events.Add);

        // The write is refused because the group would be left with none on. It raises no event
        // either: the list checked at the end holds just the false from SetAllTogglesOff.
        rig.Toggles[1].IsOn = false;
        Assert.True(rig.Toggles[1].IsOn);

        rig.Group.SetAllTogglesOff();
        Assert.False(rig.Group.AnyTogglesOn());
        Assert.Empty(rig.Group.ActiveToggles());
        Assert.Equal([false], events);
    }

    [Fact]
    public void AnInactiveToggleLeavesItsGroupAndWinsWhenItComesBackOn()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 3);
        rig.Toggles[0].IsOn = true;

        // Deactivation removes the toggle from the group but leaves its IsOn as true. Toggle 1 can
        // therefore come on without putting it out, and for the moment two toggles report on.
        rig.Toggles[0].GameObject.SetActive(false);
        Assert.False(rig.Group.AnyTogglesOn());
        rig.Toggles[1].IsOn = true;
        Assert.True(rig.Toggles[0].IsOn);

        // On its return the toggle joins the group again while on, and that puts out toggle 1. The
        // count of three shows that it was registered again, and once.
        rig.Toggles[0].GameObject.SetActive(true);
        Assert.Equal([true, false, false], rig.Toggles.Select(t => t.IsOn));
        Assert.Equal(3, rig.Group.Toggles.Count);
    }

    [Fact]
    public void MovingAToggleToAnotherGroupChangesWhichTogglesItTurnsOff()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 3);
        // The second group sits on toggle 0's object just to have somewhere to live. Toggle 0
        // still belongs to the rig's group, because membership follows the Group property and not
        // the object that holds the component.
        var second = rig.Toggles[0].GameObject.AddComponent<ToggleGroup>();
        rig.Toggles[0].IsOn = true;

        rig.Toggles[2].Group = second;
        rig.Toggles[2].IsOn = true;

        Assert.Equal([true, false, true], rig.Toggles.Select(t => t.IsOn));
        Assert.DoesNotContain(rig.Toggles[2], rig.Group.Toggles);
        // Toggle 1 puts out toggle 0, which shares its group, and leaves toggle 2 alone, which now
        // answers to the second group.
        rig.Toggles[1].IsOn = true;
        Assert.Equal([false, true, true], rig.Toggles.Select(t => t.IsOn));
    }

    [Fact]
    public void ADisabledGroupLetsItsTogglesActAlone()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, 2);
        // The group was built without switch-off, so while enabled it would put toggle 0 out when
        // toggle 1 comes on and refuse to turn the last one off. Disabled, it does neither.
        rig.Group.Enabled = false;

        rig.Toggles[0].IsOn = true;
        rig.Toggles[1].IsOn = true;
        rig.Toggles[1].IsOn = false;

        Assert.Equal([true, false], rig.Toggles.Select(t => t.IsOn));
    }

    /// <summary>A row of toggles (each with a check mark child) on a canvas, all in one group unless there is just one.</summary>
    private sealed class Rig
    {
        private readonly int count;

        public Rig(World world, int count, bool allowSwitchOff = false)
        {
            // Offset reads this field, so it has to be set before the loop below places the first
            // toggle.
            this.count = count;
            var canvas = UiStage.AddCanvas(world);
            var panel = UiStage.AddFill(world, "Panel", canvas.Transform);
            Group = panel.GameObject.AddComponent<ToggleGroup>(g => g.AllowSwitchOff = allowSwitchOff);
            for (var i = 0; i < count; i++)
            {
                var rect = UiStage.AddRect(world, $"Toggle{i}", panel, new Vector2(0.5f), new Vector2(200f, 200f), new Vector2(Offset(i), 0f));
                UiStage.AddImage(rect);
                var mark = UiStage.AddImage(UiStage.AddRect(world, $"Mark{i}", rect, new Vector2(0.5f), new Vector2(100f, 100f)));
                // A lone toggle gets no group. The group's default here forbids switching off, so
                // as a member the toggle could not be tapped off again.
                var group = count > 1 ? Group : null;
                Toggles.Add(rect.GameObject.AddComponent<Toggle>(t =>
                {
                    t.Graphic = mark;
                    t.Group = group;
                }));
                Marks.Add(mark);
            }
        }

        public ToggleGroup Group { get; }

        public List<Toggle> Toggles { get; } = [];

        public List<Image> Marks { get; } = [];

        /// <summary>Taps the middle of a toggle, on its check mark when that shows.</summary>
        public void Tap(HeadlessHost host, int index) => host.Tap(540f + Offset(index), 960f);

        /// <summary>
        /// Centres the row on zero with 300 between neighbours: three toggles sit at -300, 0 and
        /// 300, two at -150 and 150, and one at 0. As toggles are 200 wide, a gap of 100 keeps a
        /// tap from reaching the neighbour.
        /// </summary>
        private float Offset(int index) => (index - ((count - 1) / 2f)) * 300f;
    }
}

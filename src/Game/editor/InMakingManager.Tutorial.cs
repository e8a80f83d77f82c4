namespace TolviDressUp.Game;

/// <summary>The editor's walkthrough: shown on the first visit of the editor and from the settings, and what waits for it to end.</summary>
public sealed partial class InMakingManager
{
    /// <summary>Makes the walkthrough over the editor; the scene wires it.</summary>
    public Func<MakingTutorialCanvas>? makeTutorial;

    private readonly List<Action> afterTutorial = [];
    private MakingTutorialCanvas? tutorial;

    /// <summary>The walkthrough now showing (or waiting for the screen to be free), or none.</summary>
    public MakingTutorialCanvas? Tutorial => tutorial is { IsEnded: false, IsAlive: true } shown ? shown : null;

    public bool IsTutorialShowing => Tutorial is not null;

    /// <summary>Shows the walkthrough, unless it is showing already.</summary>
    public void ShowTutorial()
    {
        if (IsTutorialShowing || makeTutorial is null)
        {
            return;
        }

        tutorial = makeTutorial();
        tutorial.Ended += OnTutorialEnded;
    }

    /// <summary>Runs <paramref name="action"/> now, or once the walkthrough showing ends: popups of their own wait for it.</summary>
    public void WhenTutorialEnds(Action action)
    {
        if (IsTutorialShowing)
        {
            afterTutorial.Add(action);
        }
        else
        {
            action();
        }
    }

    /// <summary>The character being edited as the undo history keeps it.</summary>
    public EditorSnapshot EditSnapshot() => Snapshot(Store);

    /// <summary>Dresses the character and the working copy as <paramref name="snapshot"/> was.</summary>
    public void RestoreEdit(EditorSnapshot snapshot) => RedressFrom(Store, snapshot);

    private void ShowTutorialOnFirstVisit()
    {
        if (World.Preferences.GetInt(MakingTutorialCanvas.ShownPreference) == 0)
        {
            ShowTutorial();
        }
    }

    private void OnTutorialEnded()
    {
        var waiting = afterTutorial.ToArray();
        afterTutorial.Clear();
        if (!IsAlive)
        {
            return;
        }

        foreach (var action in waiting)
        {
            action();
        }
    }
}

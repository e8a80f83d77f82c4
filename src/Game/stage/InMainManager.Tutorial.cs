namespace TolviDressUp.Game;

/// <summary>The stage's walkthrough, shown on the first visit of the stage, and its how-to-play book.</summary>
public sealed partial class InMainManager
{
    /// <summary>The how-to-play book the settings panel opens.</summary>
    public TutorialView? tutorialView;

    /// <summary>Makes the walkthrough over the stage; the scene wires it with the stage's screens.</summary>
    public Func<MainTutorialCanvas>? makeTutorial;

    private MainTutorialCanvas? tutorial;

    /// <summary>The walkthrough now showing (or waiting for the screen to be free), or none.</summary>
    public MainTutorialCanvas? Tutorial => tutorial is { IsEnded: false, IsAlive: true } shown ? shown : null;

    public bool IsTutorialShowing => Tutorial is not null;

    /// <summary>Shows the walkthrough, unless it is showing already.</summary>
    public void ShowTutorial()
    {
        if (!IsTutorialShowing && makeTutorial is not null)
        {
            tutorial = makeTutorial();
        }
    }

    private void ShowTutorialOnFirstVisit()
    {
        if (World.Preferences.GetInt(MainTutorialCanvas.ShownPreference) == 0)
        {
            ShowTutorial();
        }
    }
}

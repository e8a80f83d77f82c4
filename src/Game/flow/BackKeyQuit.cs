using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The back-key rule of the intro, the editor and the stage: a press first closes an open popup; two presses
/// within 0.5 s with none open ask whether to quit, on the frame after the second press.
/// </summary>
public sealed class BackKeyQuit(Component owner, Func<bool> dismissAll, Func<AlertView?> alertView)
{
    public const float ResetSeconds = 0.5f;

    private bool resetPending;

    public int ClickCount { get; private set; }

    /// <summary>Runs once a frame from the owner's update.</summary>
    public void Update()
    {
        if (owner.Input.BackKeyDown)
        {
            if (dismissAll())
            {
                return;
            }

            ClickCount++;
            if (!resetPending)
            {
                resetPending = true;
                owner.StartCoroutine(CoReset());
            }

            return;
        }

        if (ClickCount == 2 && resetPending)
        {
            ShowQuitAlert();
            ClickCount++;
        }
    }

    private void ShowQuitAlert()
    {
        var world = owner.World;
        alertView()?.Alert(world.Localization.Localize(StringInfo.QuitGame), new AlertViewOptions
        {
            okButtonDelegate = world.Application.Quit,
            cancelButtonDelegate = () => { },
        });
    }

    private IEnumerator CoReset()
    {
        yield return YieldInstructionCache.WaitForSeconds(ResetSeconds);
        ClickCount = 0;
        resetPending = false;
    }
}

namespace TolviDressUp.Game;

/// <summary>A layer handle: the release moves the object one step forward or back among the objects it overlaps.</summary>
public sealed class OrderStepUtil : ToolHandle
{
    /// <summary>Forward (in front) or back (behind).</summary>
    public bool forward;

    public void OnOrderStepClickDown()
    {
        if (InterfacePointer.WentDownOver(World))
        {
            return;
        }

        ShowPressed();
    }

    public void OnOrderStepClickUp()
    {
        if (InterfacePointer.WentDownOver(World))
        {
            return;
        }

        ShowNormal();
        if (friend is not null)
        {
            InMainManager.Instance?.StepOrder(friend, forward);
        }
    }

    protected override void OnMouseDown() => OnOrderStepClickDown();

    protected override void OnMouseUp() => OnOrderStepClickUp();
}

using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Inputs;

/// <summary>A game back-key handler: counts the Escapes it acts on, skipping those a touch keyboard takes.</summary>
internal sealed class BackProbe : Component
{
    public int Backs { get; private set; }

    protected internal override void Update()
    {
        if (Input.BackKeyDown && !TouchKeyboard.IsVisible(World))
        {
            Backs++;
        }
    }
}

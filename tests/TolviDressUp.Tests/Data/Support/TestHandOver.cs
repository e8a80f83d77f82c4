using TolviDressUp.Game;

namespace TolviDressUp.Tests.Data.Support;

/// <summary>The game manager's side of the editor hand-over, as a plain object.</summary>
internal sealed class TestHandOver : IWearModifyHandOver
{
    public bool InModify { get; set; }

    public int ModifyNum { get; set; } = -100;
}

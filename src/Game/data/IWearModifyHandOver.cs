namespace TolviDressUp.Game;

/// <summary>
/// The editor hand-over the game manager keeps: whether the editor is modifying a saved character and which
/// one. Saving a character reads it and stores the number of a newly saved character in it.
/// </summary>
public interface IWearModifyHandOver
{
    bool InModify { get; }

    int ModifyNum { get; set; }
}

namespace TolviDressUp.Content.Audio;

/// <summary>
/// Reads a row of equal steps separated by spaces: a token starts notes, "-" holds the sounding notes one step
/// longer, "." is a rest, "|" only marks bars for the reader. Notes on a whole beat are accented.
/// </summary>
public static class StepPattern
{
    public const double OffBeatVelocity = 0.8;

    public static List<Note> Read(string pattern, double stepBeats, double startBeat, Func<string, IReadOnlyList<int>> pitchesOf)
    {
        var notes = new List<Note>();
        var sounding = new List<int>();
        var step = 0;
        foreach (var token in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|"))
        {
            var beat = startBeat + (step++ * stepBeats);
            switch (token)
            {
                case ".":
                    sounding.Clear();
                    break;
                case "-" when sounding.Count == 0:
                    throw new FormatException($"'-' at step {step} of \"{pattern}\" holds no note.");
                case "-":
                    sounding.ForEach(i => notes[i] = notes[i] with { Beats = notes[i].Beats + stepBeats });
                    break;
                default:
                    sounding.Clear();
                    var velocity = Math.Abs(beat - Math.Round(beat)) < 1e-9 ? 1 : OffBeatVelocity;
                    foreach (var midi in pitchesOf(token))
                    {
                        sounding.Add(notes.Count);
                        notes.Add(new Note(beat, stepBeats, midi, velocity));
                    }

                    break;
            }
        }

        return notes;
    }
}

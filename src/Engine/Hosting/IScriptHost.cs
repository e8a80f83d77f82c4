namespace TolviDressUp.Engine;

/// <summary>What a script asks of its host beyond input.</summary>
public interface IScriptHost
{
    /// <summary>Saves the last drawn frame, at the 1080 x 1920 design size, as a PNG file.</summary>
    void Screenshot(string path);

    void Quit();
}

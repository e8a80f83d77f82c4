namespace TolviDressUp.Engine;

/// <summary>Something drawn over the cameras' pictures each frame, such as a screen canvas.</summary>
public interface IScreenLayer
{
    /// <summary>Layers draw in increasing order, after all cameras.</summary>
    int LayerOrder { get; }

    void Build(DrawPass pass, Screen screen);
}

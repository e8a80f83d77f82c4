namespace TolviDressUp.Engine;

/// <summary>A picture a camera draws into; read it back with the graphics backend.</summary>
public sealed class RenderTexture(int width, int height, string name = "")
{
    public string Name { get; } = name;

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public bool IsReleased { get; private set; }

    /// <summary>Raised once when the target is released, so backends free what they made for it.</summary>
    public event Action<RenderTexture>? Released;

    public void Release()
    {
        if (IsReleased)
        {
            return;
        }

        IsReleased = true;
        Released?.Invoke(this);
    }
}

namespace TolviDressUp.Engine;

/// <summary>A per-frame service of the engine itself (screen input before the updates, tweens after them).</summary>
public interface IFrameSystem
{
    /// <summary>After the fixed steps, before the pointer callbacks and updates.</summary>
    void BeforeUpdate();

    /// <summary>After the late updates, before drawing.</summary>
    void AfterLateUpdate();
}

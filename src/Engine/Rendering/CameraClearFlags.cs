namespace TolviDressUp.Engine;

public enum CameraClearFlags
{
    /// <summary>Clear to the background colour (alpha included, so a clear colour gives a transparent picture).</summary>
    SolidColor,

    /// <summary>Draw over what is already there.</summary>
    Nothing,
}

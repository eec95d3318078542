namespace Lumeric.Desktop.Tests.Rendering;

/// <summary>A test that draws. Only Linux offers OpenGL without a display and away from the main thread.</summary>
public sealed class OffscreenFactAttribute : FactAttribute
{
    public OffscreenFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs OpenGL without a display.";
}

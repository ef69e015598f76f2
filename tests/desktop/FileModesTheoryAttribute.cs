namespace Mirelume.Tests;

/// <summary>A theory that needs <see cref="FileModes"/>, and is reported as skipped, with the reason, where it cannot run.</summary>
public sealed class FileModesTheoryAttribute : TheoryAttribute
{
    public FileModesTheoryAttribute() => Skip = FileModes.WhyUntried;
}

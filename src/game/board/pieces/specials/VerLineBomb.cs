namespace VexoM3.Elements;

/// <summary>Sweeps its column.</summary>
public sealed class VerLineBomb : LineBomb;

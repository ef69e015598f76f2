namespace VexoM3.Elements;

/// <summary>Sweeps its row.</summary>
public sealed class HorLineBomb : LineBomb;

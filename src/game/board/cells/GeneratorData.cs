namespace VexoM3.Slots;

/// <summary>What a level file says that a generator makes. Play goes by the generator's kind instead.</summary>
public sealed class GeneratorData : ParameterRecord<GeneratorData>
{
    public List<SpawnType> st = [];

    public List<SpawnType> SpawnTypes { get => st; set => st = value; }
}

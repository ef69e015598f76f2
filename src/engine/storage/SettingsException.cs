namespace Mirelume.Engine;

/// <summary>A settings file cannot be used. The message is one line for the player: the file, then what is wrong with it.</summary>
public sealed class SettingsException(string file, string fault) : Exception($"{file}: {fault}".ReplaceLineEndings(" "));

namespace VexoM3;

/// <summary>What a screen hears while it is up, written once so that adding and removing cannot drift apart.</summary>
internal sealed class Listeners(params (Message Message, Action Handler)[] entries)
{
    public void Add() => Array.ForEach(entries, entry => EventMessenger.AddListener(entry.Message, entry.Handler));

    public void Remove() => Array.ForEach(entries, entry => EventMessenger.RemoveListener(entry.Message, entry.Handler));
}

namespace Halvecroft.Marlowick;

/// <summary>The clip that an effect plays.</summary>
public sealed record AudioData(AudioID id, Sound? clip);

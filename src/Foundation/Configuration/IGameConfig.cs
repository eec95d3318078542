namespace Lumeric.Foundation.Configuration;

/// <summary>Marks a configuration record that <see cref="WexloConfig"/> can hold.</summary>
public interface IGameConfig;

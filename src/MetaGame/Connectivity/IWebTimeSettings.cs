namespace Lumeric.MetaGame.Connectivity;

/// <summary>Where the web time is asked for, read at each request.</summary>
public interface IWebTimeSettings
{
    /// <summary>Up to and including "/api". Empty for none.</summary>
    string WebTimeAddress { get; }
}

namespace Halvecroft.Marlowick.Engine;

/// <summary>Opens web pages, and nothing else, in the player's browser.</summary>
public sealed class Links(Action<Uri> browser)
{
    /// <summary>An empty address opens nothing.</summary>
    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return;

        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            browser(uri);
        else
            Log.Warning($"'{address}' is not a web address.");
    }
}

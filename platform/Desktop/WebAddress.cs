using System.Diagnostics.CodeAnalysis;

namespace Desktop;

/// <summary>Tells the addresses that may be opened or fetched from those that could name a file or a program.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return address is not null;
    }
}

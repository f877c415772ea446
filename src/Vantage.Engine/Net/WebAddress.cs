namespace Vantage.Engine;

public static class WebAddress
{
    /// <summary>Null unless the text is a whole http or https address; no other kind is ever fetched or opened.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;
}

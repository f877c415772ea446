namespace Vantage.Game;

/// <summary>A line of text, on a button, that opens a web page. Without a text it takes no room.</summary>
public sealed class LinkLabel : Component
{
    public required Label label;

    string url = "";

    public void SetUp(string text, string url)
    {
        (label.Text, this.url) = (text, url);
        Owner.SetActive(text != "");
    }

    protected override void OnCreated() => Owner.Get<Button>().Clicked += () => DeviceState.Current.OpenWebPage(url);
}

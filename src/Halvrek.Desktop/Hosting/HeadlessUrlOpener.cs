using Halvrek.Engine;

namespace Halvrek.Desktop.Hosting;

/// <summary>A headless run has nobody to show a browser to: links are logged instead of opened.</summary>
public sealed class HeadlessUrlOpener : IUrlOpener
{
    public void Open(Uri url) => Log.Info($"Not opening {url.AbsoluteUri} in a headless run.");
}

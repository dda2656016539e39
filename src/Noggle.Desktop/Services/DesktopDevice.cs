using Noggle.Game.Platform;

namespace Noggle.Desktop.Services;

/// <summary>The phone's system services on the desktop: device facts, links, the share sheet, and going to the background (the window is minimised).</summary>
public sealed class DesktopDevice : IDevice
{
    readonly DeviceInfo info;
    readonly LinkOpener links;
    readonly ShareSheet share;
    readonly Action toBackground;

    public DesktopDevice(DeviceInfo info, LinkOpener links, ShareSheet share, Action toBackground)
    {
        this.info = info;
        this.links = links;
        this.share = share;
        this.toBackground = toBackground;
    }

    public string systemLanguage => info.systemLanguage;
    public string model => info.model;
    public string operatingSystem => info.operatingSystem;
    public string appVersion => info.appVersion;
    public string packageId => info.packageId;

    public void OpenUrl(string url) => links.Open(url);
    public void ShareText(string text, string subject) => share.Open(text, subject);
    public void MoveTaskToBack() => toBackground();
}

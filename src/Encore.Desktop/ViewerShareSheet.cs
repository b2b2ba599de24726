using Encore.Desktop.Native;

namespace Encore.Desktop;

/// <summary>A desktop has no share sheet, so the file opens in the system's own viewer, from where it can be sent on.</summary>
public sealed class ViewerShareSheet : IShareSheet
{
    public void Share(string file, string subject, string text) => Machine.Open(new Uri(Path.GetFullPath(file)));
}

namespace Fendrovil.Game.Menus;

/// <summary>Opens web pages. Each takes its address from the setting <c>FENDROVIL_PAGE_URL</c>.</summary>
public static class Links
{
    extension(Component component)
    {
        /// <param name="otherwise">What to open if the page has no address.</param>
        public void OpenPage(string page, Uri? otherwise = null)
        {
            Devices devices = component.Stage.Devices;
            string? setting = devices.Configuration($"FENDROVIL_{page.ToUpperInvariant()}_URL");
            if ((Uri.TryCreate(setting, UriKind.Absolute, out Uri? address) ? address : otherwise) is { } link)
            {
                devices.OpenLink(link);
            }
        }
    }
}

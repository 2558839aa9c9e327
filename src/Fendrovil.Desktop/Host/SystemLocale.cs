using static SDL.SDL3;

namespace Fendrovil.Desktop.Host;

internal static unsafe class SystemLocale
{
    /// <summary>
    /// The code of the player's first choice of language, such as "pt"; empty if the system does not say.
    /// </summary>
    public static string Read()
    {
        int count;
        SDL.SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? code = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code ?? "";
    }
}

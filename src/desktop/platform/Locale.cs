using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

static unsafe class Locale
{
    /// <summary>The language that the user likes best, such as "en-GB" or "zh"; empty if the system does not say.</summary>
    public static string Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var name = count > 0 ? $"{Text(locales[0]->language)}-{Text(locales[0]->country)}".TrimEnd('-') : "";
        SDL_free(locales);
        return name;
    }

    static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Encore.Desktop.Native;

/// <summary>What the operating system knows and does for the game: language, folders, opening things, precise sleep.</summary>
public static unsafe class Machine
{
    /// <summary>The user's language, as far as the game tells languages apart.</summary>
    public static string Language()
    {
        var locales = SDL_GetPreferredLocales(null);
        var first = locales is null || *locales is null ? null : Marshal.PtrToStringUTF8((nint)(*locales)->language);
        SDL_free(locales);
        return first == "zh" ? "Chinese" : "English";
    }

    public static UserFolders StandardFolders(string gameName)
    {
        var data = Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), gameName);
        var pictures = SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES) ?? Folder(Environment.SpecialFolder.MyPictures);
        return new UserFolders(data, Path.Combine(data, "cache"), Path.Combine(pictures, gameName));

        static string Folder(Environment.SpecialFolder folder) =>
            Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
    }

    /// <summary>Hands a file or an address to whatever program the user has for it; a failure is logged.</summary>
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"can't open {address}: {SDL_GetError()}");
    }

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);
}

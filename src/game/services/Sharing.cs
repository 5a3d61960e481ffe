using System.Globalization;

namespace Vellorun.Game.Services;

/// <summary>Hands a picture to the player to pass on. Nothing is reported back.</summary>
public interface IShareService
{
    void Share(string shareText, string imagePath, string url, string subject);

    void Share(string shareText, Picture texture, string url, string subject);
}

/// <summary>The desktop has no share sheet: the picture is saved among the player's photos, and a notice says where.</summary>
public sealed class NativeShareService(INetConnectionService netConnectionService, IScreenModel screenModel) : IShareService
{
    public static string PhotoFolder => Path.Combine(Folders.Data, "Photos");

    public void Share(string shareText, string imagePath, string url, string subject)
    {
        if (netConnectionService.Available)
            Keep(() => File.ReadAllBytes(imagePath), Path.GetExtension(imagePath));
    }

    public void Share(string shareText, Picture texture, string url, string subject) => Keep(texture.ToPng, ".png");

    void Keep(Func<byte[]> read, string extension)
    {
        try
        {
            var path = FreePath(extension);
            SafeFile.Write(path, read());
            screenModel.ShowAlert(PanelName.RewardInfo, Localisation.Text("PhotoSavedTitle"), path);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error(failure.Message);
            screenModel.ShowAlert(
                PanelName.TryLaterWarning, Localisation.Text("PhotoFailedTitle"), Localisation.Text("PhotoFailed"), PanelIcons.Error);
        }
    }

    static string FreePath(string extension)
    {
        var stem = Path.Combine(PhotoFolder, Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));
        var path = stem + extension;
        for (var number = 2; File.Exists(path); number++)
            path = $"{stem}_{number}{extension}";
        return path;
    }
}

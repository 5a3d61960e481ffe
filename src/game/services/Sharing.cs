using System.Globalization;

namespace Vellorun.Game.Services;

/// <summary>Hands a picture to the player to pass on. Nothing is reported back.</summary>
public interface IShareService
{
    void Share(string shareText, string imagePath, string url, string subject);

    void Share(string shareText, Picture texture, string url, string subject);
}

/// <summary>What a share sheet is opened with: the words and the link that go with the file, and how the sheet is shown.</summary>
public sealed record ShareRequest(string Text, string Url, string Subject)
{
    public string MimeType => "text/html";

    /// <summary>Whether the sheet asks for an app every time, even one that the player has chosen to keep using.</summary>
    public bool ForcesChooser => false;

    public string ChooserTitle => "Select sharing app";

    /// <summary>The subject, the text and the link, one a line; the link's line is empty when there is none.</summary>
    public string Caption => $"{Subject}\n{Text}\n{Url}\n";
}

/// <summary>
/// The desktop has no share sheet: the picture is saved among the player's photos, with what would have been shared with it
/// in a text file of the same name, and a notice shows the message and says where.
/// </summary>
public sealed class NativeShareService(INetConnectionService netConnectionService, IScreenModel screenModel) : IShareService
{
    const string CaptionExtension = ".txt";

    public static string PhotoFolder => Path.Combine(Folders.Data, "Photos");

    /// <summary>A file is shared under the game's name, whatever <paramref name="subject"/> says.</summary>
    public void Share(string shareText, string imagePath, string url, string subject)
    {
        if (netConnectionService.Available)
            Open(new(shareText, url, Product.Name), () => SafeFile.ReadAllBytes(imagePath), Path.GetExtension(imagePath));
    }

    public void Share(string shareText, Picture texture, string url, string subject) => Open(new(shareText, url, subject), texture.ToPng, ".png");

    /// <summary>The desktop's stand-in for the share sheet, which takes the request as the system's would.</summary>
    void Open(ShareRequest request, Func<byte[]> read, string extension)
    {
        Log.Message($"Sharing as {request.MimeType} through \"{request.ChooserTitle}\"{(request.ForcesChooser ? ", always asked" : "")}.");
        try
        {
            var path = FreePath(extension);
            SafeFile.Write(path, read());
            SafeFile.Write(Path.ChangeExtension(path, CaptionExtension), request.Caption);
            screenModel.ShowAlert(PanelName.RewardInfo, Localisation.Text("PhotoSavedTitle"), $"{request.Text}\n{path}");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error(failure.Message);
            screenModel.ShowAlert(
                PanelName.TryLaterWarning, Localisation.Text("PhotoFailedTitle"), Localisation.Text("PhotoFailed"), PanelIcons.Error);
        }
    }

    // Neither the picture nor its caption may take the place of an earlier one.
    static string FreePath(string extension)
    {
        var stem = Path.Combine(PhotoFolder, Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));
        var path = stem + extension;
        for (var number = 2; File.Exists(path) || File.Exists(Path.ChangeExtension(path, CaptionExtension)); number++)
            path = $"{stem}_{number}{extension}";
        return path;
    }
}

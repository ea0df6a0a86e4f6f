namespace Velmo.Desktop;

/// <summary>Tells the player in one line why the game has stopped, and leaves the details in a file.</summary>
internal static class FailureNotice
{
    private static string DetailsFile => Path.Combine(DataFolder.FullPath, "last-failure.txt");

    public static void Show(Exception failure)
    {
        bool hasDetails = FileUtility.WriteAllTexts(DetailsFile, $"{failure}\n") == FileUtility.FileSaveResult.Success;
        string reason = Explain(failure) ?? (hasDetails
            ? $"Something unexpected went wrong. The details are in {DetailsFile}."
            : $"Something unexpected went wrong ({failure.GetBaseException().GetType().Name}).");

        string line = $"Poromea has to stop. {reason}".ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);

        // Not every system's box wraps its text.
        SdlSystem.ShowError(Constants.DISPLAY_APP_NAME, line.Replace(". ", ".\n"));
    }

    private static string? Explain(Exception? failure) => failure switch
    {
        null => null,
        FatalException or ContainerPasswordException => failure.Message,
        // The resources come with the program, so a fresh copy of it mends them.
        ResourceException => $"{failure.Message} Unpack the game again to mend it.",
        DllNotFoundException => $"A system library is missing. The details are in {DetailsFile}.",
        _ => Explain(failure.InnerException),
    };
}

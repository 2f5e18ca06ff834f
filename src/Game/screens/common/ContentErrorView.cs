using Platform;

namespace XFramework;

/// <summary>
/// Stops the start when files the game cannot run without are missing or damaged: names them and
/// says how to restore them, instead of going on into empty screens.
/// </summary>
public class ContentErrorView : SingletonView<ContentErrorView, UIContentErrorWrap>
{
    public const int MaxListed = 8;
    public const string Title = "Some game files are missing or damaged";
    public const string Help = "Reinstall the game to restore them. In a source checkout, rebuild the tables with:\ndotnet run --project tools/TableBuilder";

    public override string FileName => R.Layout.ContentErrorView;

    public override void OnCreate(object[] args) => uiWrap.btnQuit?.Clicked.AddListener(() => GameHost.Current?.Quit());

    /// <summary>args[0]: the file names (a string list).</summary>
    public override void OnEnable(object[] args)
    {
        var files = args.Length > 0 && args[0] is IReadOnlyList<string> list ? list : Array.Empty<string>();
        if (uiWrap.txtTitle != null) uiWrap.txtTitle.Text = Title;
        if (uiWrap.txtFiles != null) uiWrap.txtFiles.Text = Listing(files);
        if (uiWrap.txtHelp != null) uiWrap.txtHelp.Text = Help;
    }

    /// <summary>The files one per line, at most <see cref="MaxListed"/>, then how many more.</summary>
    public static string Listing(IReadOnlyList<string> files)
    {
        var shown = files.Take(MaxListed).ToList();
        if (files.Count > MaxListed) shown.Add($"and {files.Count - MaxListed} more");
        return string.Join("\n", shown);
    }
}

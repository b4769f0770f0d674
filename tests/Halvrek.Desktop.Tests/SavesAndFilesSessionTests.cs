/*
 * Runs whole game sessions inside the test process and checks what a player is left with when
 * saving, loading or logging goes wrong: the exit code, the error lines, the preference file and
 * halvrek.log. Each session test first plants the trouble in a temporary folder, such as a plain
 * file where a folder is needed or a text cut short, then calls Run and reads the results once it
 * has returned. The last test runs no session and inspects the draw list that HostIndicators
 * builds for the save notice.
 */
using Halvrek.Desktop.Hosting;
using Halvrek.Desktop.Ui;
using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Desktop.Tests;

public class SavesAndFilesSessionTests
{
    /// <summary>
    /// Answers each lookup with null, whatever name is asked for, so a run gets no value from the
    /// machine through it.
    /// </summary>
    private static readonly Func<string, string?> NoDisplay = _ => null;

    private static (int Code, string Errors) Run(params string[] args)
    {
        Log.ConsoleEnabled = false;
        var errors = new StringWriter();
        // Normal output is thrown away; only the error text is kept, for the tests that count its
        // lines.
        var code = GameSession.Run(args, new StringWriter(), errors, NoDisplay);
        return (code, errors.ToString());
    }

    private static string Data(TempDirectory dir, string name) => Path.Combine(dir.Path, name);

    [Fact]
    public void A_run_whose_progress_cannot_be_saved_says_so_at_quit_and_exits_3()
    {
        using var dir = new TempDirectory();
        // Root may write anywhere its rights allow; nobody can write below a plain file.
        File.WriteAllText(Data(dir, "blocker"), "");
        // Only the preference file is out of reach. The data folder itself stays writable, so the
        // log beside the link can still record the failure that is checked at the end.
        File.CreateSymbolicLink(Data(dir, "prefs.json"), Path.Combine(dir.Path, "blocker", "prefs.json"));
        using var log = Log.Capture();

        var (code, _) = Run("--headless", "--frames", "30", "--data-dir", dir.Path);

        Assert.Equal(GameSession.ProgressUnsaved, code);
        // The notice must be the last error of the run, so that no later error hides it.
        var last = log.Errors[^1];
        Assert.StartsWith($"Progress could not be saved to {Data(dir, "prefs.json")}: ", last);
        // The folder to check is the one the link leads into, not the data folder.
        Assert.EndsWith($"This run's changes are lost; free space or check {Data(dir, "blocker")}.", last);
        Assert.Contains(last, File.ReadAllText(Data(dir, "halvrek.log")));
    }

    /// <summary>
    /// Each flag is raw JSON spliced in behind the last entry, which is why it brings its own
    /// leading comma.
    /// </summary>
    [Theory]
    [InlineData(""","Default":{"int":"one"}""", "is missing")]
    [InlineData(""","Default":{"int":0}""", "holds 0")]
    [InlineData(""","Default":{"string":"1"}""", "holds the text \"1\"")]
    [InlineData("", "is missing")]
    public void A_store_whose_first_run_flag_is_damaged_or_gone_keeps_its_progress_and_a_copy(string flag, string said)
    {
        using var dir = new TempDirectory();
        // The closing braces after the flag end the entries and then the whole object, so the text
        // stays valid JSON and only the flag is at fault.
        var text = """{"version":1,"entries":{"1_completedLevels":{"int":59},"coin":{"int":80120},"medicalKit":{"int":0},""" +
                   "\"selectedLevel\":{\"int\":60},\"playerName\":{\"string\":\"Ann\"}" + flag + "}}";
        File.WriteAllText(Data(dir, "prefs.json"), text);

        var (code, _) = Run("--headless", "--frames", "30", "--data-dir", dir.Path);

        // Damage to the flag alone does not count as a failed run.
        Assert.Equal(GameSession.Success, code);
        var saved = File.ReadAllText(Data(dir, "prefs.json"));
        // The planted text has no line breaks, so finding the indented form shows that the run
        // wrote the file anew with the old values in it.
        foreach (var kept in new[] { "\"coin\": {\n      \"int\": 80120", "\"selectedLevel\": {\n      \"int\": 60", "\"medicalKit\": {\n      \"int\": 0", "\"Ann\"" })
            Assert.Contains(kept, saved);
        Assert.Contains("\"Default\": {\n      \"int\": 1", saved);
        // The copy's name has an ending the test can't know, hence the pattern; its content must
        // equal the planted text exactly.
        var copies = Directory.GetFiles(dir.Path, "prefs.json.damaged-*");
        Assert.Contains(copies, copy => File.ReadAllText(copy) == text);
        Assert.Contains($"The first-run flag \"Default\" {said}, but the store holds progress", File.ReadAllText(Data(dir, "halvrek.log")));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_costs_one_line_and_the_game_runs()
    {
        using var dir = new TempDirectory();
        // A folder that bears the log's name can't be opened as a file, whatever rights the user
        // has.
        Directory.CreateDirectory(Data(dir, "halvrek.log"));

        var (code, errors) = Run("--headless", "--frames", "30", "--data-dir", dir.Path);

        Assert.Equal(GameSession.Success, code);
        // Removing empty entries drops the piece after the final line break, so Single counts real
        // lines only.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"halvrek: Could not open the log file {Data(dir, "halvrek.log")} (", line);
        // The store on disk proves that the session went on past the log failure and saved.
        Assert.True(File.Exists(Data(dir, "prefs.json")));
    }

    [Fact]
    public void What_opening_the_store_found_is_in_the_log_file()
    {
        using var dir = new TempDirectory();
        // The text breaks off inside a property name, so it can't be parsed; the run must still
        // succeed, with empty preferences.
        File.WriteAllText(Data(dir, "prefs.json"), "{\"version\":1,\"entr");

        var (code, _) = Run("--headless", "--frames", "30", "--data-dir", dir.Path);

        Assert.Equal(GameSession.Success, code);
        var logged = File.ReadAllText(Data(dir, "halvrek.log"));
        Assert.Contains($"Preference file {Data(dir, "prefs.json")} is damaged (", logged);
        Assert.Contains("Starting with empty preferences, as on a first run.", logged);
    }

    [Fact]
    public void Screenshots_into_a_folder_that_cannot_be_made_give_one_line_and_exit_1()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(Data(dir, "file"), "");
        // The parent of this folder is a plain file, so creating it fails for root as well.
        var shots = Path.Combine(dir.Path, "file", "shots");

        var (code, errors) = Run("--screenshots", shots);

        Assert.Equal(GameSession.Failure, code);
        Assert.StartsWith($"halvrek: cannot write screenshots to {shots}: ", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void The_save_notice_is_painted_across_the_top_while_saves_fail_and_not_otherwise()
    {
        var indicators = new HostIndicators();
        var viewport = new Viewport(0, 0, 1280, 720);
        const string notice = "Progress can't be saved: the disk is full. Free space or check /home/ann/.local/share/halvrek.";

        // Frame rate and pause are switched off so that the notice is the only text left to find.
        var shown = Texts(indicators.Build(viewport, 60, showFrameRate: false, paused: false, notice));
        Assert.Equal([notice], shown);
        Assert.Empty(Texts(indicators.Build(viewport, 60, showFrameRate: false, paused: false, saveNotice: null)));
    }

    /// <summary>
    /// Collects texts in drawing order and skips other kinds of items, so shapes drawn with the
    /// notice don't disturb the comparison.
    /// </summary>
    private static List<string> Texts(UiDrawList list)
    {
        var texts = new List<string>();
        for (var i = 0; i < list.Count; i++)
            if (list[i].Kind == UiDrawKind.Text) texts.Add(list[i].Text.ToString());
        return texts;
    }
}

/*
 * Checks rules that need no running game: version comparison, the download plan, referral texts,
 * log filtering, the log file and the text table. Each theory pairs an input with the exact result
 * expected, so its data rows are the rule itself. The two logging tests listen through the static
 * Log, so each must detach or dispose its listener before it ends.
 */
namespace Velmire.Game.Tests.Core;

public sealed class CoreRulesTests
{
    [Theory]
    [InlineData("1.9.7", "1.10.0", true)]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("2.0.0", "1.9", false)]
    [InlineData("1.0.0", "1.x.0", false)]
    [InlineData("1.0.0", "1.0", null)]
    public void Versions_are_compared_as_numbers_and_only_as_far_as_needed(string installed, string current, bool? isOutdated) =>
        Assert.Equal(isOutdated, ClientVersion.IsOutdated(installed, current));

    /// <summary>
    /// For a new player only girl_27_base stays in front: girl_5_base and girl_x move to the
    /// background, where main is listed again. A returning player gets everything in front, with
    /// main listed once. The group without EnabledInBuild gives "off" to neither list.
    /// </summary>
    [Theory]
    [InlineData(false, "girl_27_base main", "girl_27_additional events main girl_5_base girl_x")]
    [InlineData(true, "girl_5_base girl_27_base main girl_x girl_27_additional events", "")]
    public void Only_a_new_player_starts_before_every_package_is_in(bool isReturning, string main, string background)
    {
        var order = new AssetBundleDownloadingOrder
        {
            BundlesForDownloadMain = [new() { EnabledInBuild = true, Bundles = ["main", "girl_x"] }, new() { Bundles = ["off"] }],
            BundlesForDownloadBackground = [new() { EnabledInBuild = true, Bundles = ["events", "main"] }],
        };
        var plan = DownloadPlan.Make(order, ["girl_5_base", "girl_27_base"], ["girl_27_additional"], isReturning);
        Assert.Equal((main, background), (string.Join(' ', plan.Main), string.Join(' ', plan.Background)));
    }

    [Theory]
    [InlineData("app://x/summer/banner2/77", "", "utm_campaign=summer&utm_content=banner2&bnid=77")]
    [InlineData("", "banner/", "utm_content=banner&bnid=")]
    [InlineData("", "", "")]
    public void A_deferred_link_becomes_a_referral_text(string url, string target, string referral) =>
        Assert.Equal(referral, SocialNetworkManager.ReferrerOf(new AppLink(url, target)));

    [Theory]
    [InlineData(null, LogErrorType.Info, LogLevel.Info, true)]
    [InlineData(null, LogErrorType.NotCriticalError, LogLevel.Error, false)]
    [InlineData(9, LogErrorType.Debug, LogLevel.Info, false)]
    [InlineData(9, LogErrorType.NotCriticalError, null, false)]
    [InlineData(2, LogErrorType.Warning, LogLevel.Warning, true)]
    [InlineData(127, LogErrorType.BunleNetworkError, null, false)]
    public void The_mask_filters_errors_and_breadcrumbs(int? mask, LogErrorType type, LogLevel? written, bool isBreadcrumb)
    {
        // Stays null when the mask stops the line, which is what a null expectation checks.
        LogLevel? level = null;
        var trail = new Trail();
        // Log.Written is static, so Note would go on hearing lines from later tests if it were not
        // detached. A named local function lets the same handler be removed.
        Log.Written += Note;
        new MainLogger(trail, () => (LogErrorType?)mask).LogFormat(type, "line {0}", 1);
        Log.Written -= Note;

        Assert.Equal(written, level);
        Assert.Equal(isBreadcrumb ? ["line 1"] : [], trail);

        void Note(LogLevel noted, string message) => level = noted;
    }

    [Fact]
    public void The_log_file_takes_everything_and_the_terminal_only_errors_and_the_way_to_the_log()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var terminal = new StringWriter();
        var log = new GameLog(folder, terminal);
        Log.Warning("odd");
        // The terminal gets only the first line of this error; the indented rest is looked for in
        // the file.
        Log.Error("broken\n   at somewhere");
        log.ReportCrash(new InvalidOperationException("fatal"));
        log.Dispose();

        Assert.Matches("(?s)odd.*broken.*at somewhere.*InvalidOperationException: fatal", File.ReadAllText(log.Path));
        Assert.Equal($"broken\nVelmire has crashed: fatal\nThe details are in {log.Path}\n", terminal.ToString());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_built_in_table_fixes_the_columns_and_the_packaged_one_is_laid_over_it()
    {
        // The header sets the order RU, KEY, EN. Of the two "yes" rows the first wins, an empty
        // Russian cell falls back to English, a written \n becomes a line break, and the row with
        // too few cells does no harm.
        var table = new TextTable("RU\tKEY\tEN\r\nда\tyes\tYes\r\nага\tyes\tYeah\r\n\tno\tNo\\nway\r\nshort");
        Assert.Equal("да", table.Find("yes", LocalizationLanguage.Russian));
        Assert.Equal("No\nway", table.Find("no", LocalizationLanguage.Russian));

        // The rows still follow RU, KEY, EN although this header says otherwise. Here the last
        // duplicate wins, and the empty Russian cells leave "да" in place.
        table.Merge("KEY\tEN\tRU\n\tyes\tSure\n\tyes\tOf course");
        Assert.Equal("Of course", table.Find("yes", LocalizationLanguage.Chinese));
        Assert.Equal("да", table.Find("yes", LocalizationLanguage.Russian));
        // Read by the built-in columns, the second header would be a row with the key "EN"; null
        // shows that it was skipped.
        Assert.Null(table.Find("EN", LocalizationLanguage.English));
    }

    private sealed class Trail : List<string>, ILogger
    {
        public void Log(string message) => Add(message);
    }
}

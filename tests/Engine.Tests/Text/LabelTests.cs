/*
 * Checks where Label breaks, evens out, shrinks and reveals its text. With a font size of 100 a
 * box width of w * 100 is w ems, and CaretAt tells the line of each character by its position.
 * Left-aligned lines begin at the x of the first caret; centred ones do not, so those are told
 * apart by y. The labels are measured without a stage, except in the last test, which reads
 * colours from a drawing.
 */
namespace Velmire.Engine.Tests;

public class LabelTests : StageTest
{
    // Widths are in ems; an ideograph is one em wide in every font.
    [Theory]
    [InlineData("mmm mmm mmm", 4, "0 4 8")]
    [InlineData("один\nдва", 20, "0 5")]
    [InlineData("<color=#f00>mmm</color> <b>mmm</b>", 4, "0 4")]
    [InlineData("今日はいい天気", 3.2f, "0 3 5")]
    [InlineData("你好吗，朋友", 3.2f, "0 2 4")]
    [InlineData("これ「花」", 3.2f, "0 2")]
    [InlineData("/mm/mmm 1/2", 4, "0 4 8")]
    [InlineData("mm mmm-1 mm", 5.4f, "0 3 9")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lineStarts)
    {
        var label = new Label { Text = text, FontSize = 100, Align = Anchor.TopLeft }.Sized(width * 100, 1000);
        var starts = Enumerable.Range(0, text.Length).Where(i => label.CaretAt(i).X == label.CaretAt(0).X);
        Assert.Equal(lineStarts, string.Join(' ', starts));
    }

    /// <summary>
    /// Filling each line in turn would put five of the six ideographs on the first and one on the
    /// second; evened out they are three and three. With a comma after the fourth, the break goes
    /// to the end of that phrase instead.
    /// </summary>
    [Theory]
    [InlineData("mm mm mm mm", 7, "0 6")]
    [InlineData("一二三四五六", 5.2f, "0 3")]
    [InlineData("一二三四，五六", 5.2f, "0 5")]
    [InlineData("小さなサプライズ", 6.2f, "0 3")]
    [InlineData("6個以上つなぐとスーパージェムが現れます。彼女の好きな色は得点が2倍です。", 16, "0 16 29")]
    public void CentredLinesAreEvenedOutWithoutSplittingAPhrase(string text, float width, string lineStarts)
    {
        var label = new Label { Text = text, FontSize = 100 }.Sized(width * 100, 1000);
        var rows = Enumerable.Range(0, text.Length).GroupBy(i => label.CaretAt(i).Y);
        Assert.Equal(lineStarts, string.Join(' ', rows.Select(row => row.First())));
    }

    // Lines from the game, at widths where they once broke inside a word or left one character alone.
    [Theory]
    [InlineData("一歩ずつでいいの。リストは私が、ごほうびはあなたが。", 11.5f, "一歩ずつでいいの。|リストは私が、|ごほうびはあなたが。")]
    [InlineData("一歩ずつでいいの。リストは私が、ごほうびはあなたが。", 9, "一歩ずつでいいの。|リストは私が、|ごほうびは|あなたが。")]
    [InlineData("ミラ、29歳。ルーフトップクラブのオーナー。", 10.5f, "ミラ、29歳。|ルーフトップクラブの|オーナー。")]
    [InlineData("已开放的地点会在你离开时<color=#d6246e>赚取金币</color>；多赢几次约会，别处的云雾也会散开。", 15.5f,
        "已开放的地点会在你离开时|赚取金币；多赢几次约会，|别处的云雾也会散开。")]
    [InlineData("约会与超级约会累计达到5级即可结识花奈。", 9.5f, "约会与超级约会累计|达到5级即可结识|花奈。")]
    [InlineData("6個以上つなぐとスーパージェムが現れます。", 15.5f, "6個以上つなぐと|スーパージェムが現れます。")]
    [InlineData("デートとスーパーデートのレベル合計が5になるとハナに会えます。", 15.5f, "デートとスーパーデートの|レベル合計が5になるとハナに|会えます。")]
    [InlineData("幸運のお守り", 4.5f, "幸運の|お守り")]
    [InlineData("無実のお客様とは珍しい。連れて帰るなら、どの子にします？", 7, "無実の|お客様とは|珍しい。連れて|帰るなら、どの|子にします？")]
    [InlineData("着陸をやり直しましょう。通常の手順です。", 9, "着陸を|やり直しましょう。|通常の手順です。")]
    [InlineData("今日はもうエネルギーを取り戻せません。", 9, "今日はもう|エネルギーを|取り戻せません。")]
    public void JapaneseAndChineseKeepWordsWholeAndNoCharacterAlone(string text, float width, string lines)
    {
        var label = new Label { Text = text, FontSize = 100, Align = Anchor.TopLeft }.Sized(width * 100, 1000);
        // Carets count characters without tags, so the text must lose them too before it is
        // indexed. This strips just the tags used above; a row with other tags needs them added
        // here.
        var plain = text.Replace("<color=#d6246e>", "").Replace("</color>", "");
        var rows = Enumerable.Range(0, plain.Length).GroupBy(i => label.CaretAt(i).Y, i => plain[i]);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void ANameKeptWholeGoesToTheNextLineWhole()
    {
        const string text = "与蕾拉妮的约会达到5级即可结识柯莱特。";
        // The list is shared beyond this label, so it is emptied in the finally block to keep it
        // from other tests.
        WholeWords.Set(["柯莱特"]);
        try
        {
            var label = new Label { Text = text, FontSize = 100, Align = Anchor.TopLeft }.Sized(1600, 1000);
            // Sixteen characters would fit, which takes in the first of the name at 15 to 17, so
            // the whole name moves down.
            Assert.Equal(new[] { 0, 15 }, Enumerable.Range(0, text.Length).Where(i => label.CaretAt(i).X == label.CaretAt(0).X));
        }
        finally
        {
            WholeWords.Set([]);
        }
    }

    [Fact]
    public void WordsAreSplitRatherThanOverflowWhenWholePhrasesTakeALineTooMany()
    {
        const string text = "一二三四五。六七八九十一二三四五六";
        var label = new Label { Text = text, FontSize = 100, Align = Anchor.TopLeft }.Sized(900, 250);
        Assert.False(label.Overflows);
        // Whole phrases would take three lines of 6, 9 and 2 characters, too many for this height.
        // Filling the first line with 9 leaves 8 for the second, and the text fits.
        Assert.Equal(new[] { 0, 9 }, Enumerable.Range(0, text.Length).Where(i => label.CaretAt(i).X == label.CaretAt(0).X));
    }

    [Fact]
    public void ATextThatMayShrinkDoesSoRatherThanSplitAWord()
    {
        const string text = "とっておきの演出";
        var label = new Label { Text = text, FontSize = 100 }.Sized(580, 1000);
        // Reads the carets anew at each call, as the layout changes with MinFontScale.
        int[] LineStarts() => [.. Enumerable.Range(0, text.Length).GroupBy(i => label.CaretAt(i).Y).Select(row => row.First())];
        Assert.Equal([0, 4], LineStarts());
        label.MinFontScale = 0.9f;
        // The first six characters take 600 at full size, too much for 580, but 540 at a scale of
        // 0.9, so the break can move to the word's end.
        Assert.Equal([0, 6], LineStarts());
        Assert.False(label.Overflows);
    }

    [Fact]
    public void ATextShrinksToItsBoxOnlyAsFarAsItMay()
    {
        var label = new Label { Text = "A rather long text for a small box", FontSize = 60 }.Sized(400, 100);
        Assert.True(label.Overflows);
        // This is a lower limit and not the scale itself; at 0.9 the text is still too big for its
        // box.
        label.MinFontScale = 0.9f;
        Assert.True(label.Overflows);
        label.MinFontScale = 0.4f;
        Assert.False(label.Overflows);
    }

    [Fact]
    public void TypedCharactersAppearWhereTheyWillStay()
    {
        var label = new Label { Text = "<color=red>■</color>■", FontSize = 400, MaxVisibleCharacters = 1 }.Sized(1000);
        Root.With(new Box(Color.Black).Fill(), label);
        // TextSize covers both squares though one is shown, so a quarter of it either side of the
        // middle is the centre of each. Were only shown characters laid out, the first would sit
        // in the middle and move later.
        var quarter = label.TextSize.X / 4;
        Assert.Equal((new Color(1, 0, 0), Color.Black), (ColorAt(-quarter, 0), ColorAt(quarter, 0)));
        label.MaxVisibleCharacters = 2;
        Assert.Equal((new Color(1, 0, 0), Color.White), (ColorAt(-quarter, 0), ColorAt(quarter, 0)));
    }
}

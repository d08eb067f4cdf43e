/*
 * Holds the game's sheets, dialogues and fonts to every language, and holds TranslationLint itself
 * to small texts with known faults. The content tests read the content folder beside the test
 * binaries, gather problem lines and pass only when there are none, so a failure names the file,
 * the key or node and the language. The fixture tests compare the lines that come back from the
 * same checks, so a check that stopped seeing a fault would fail here. Engine state is static, so
 * whatever holds the engine is disposed before the next one is made.
 */
using KX.Parleyn;
using Velmora.Runtime.Graphics;

namespace Velmora.Tests.content;

public class TranslationLintTests
{
    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    [Theory]
    [InlineData("translations.csv")]
    [InlineData("cards.csv")]
    [InlineData("commentary.csv")]
    [InlineData("metacommentary.csv")]
    public void EverySheetText_IsInEveryLanguage_WithItsPlaceholdersAndTags(string sheet)
    {
        var problems = TranslationLint.SheetProblems(sheet, File.ReadAllText(Path.Combine(Content, "sheets", sheet)));
        // The message stops at 40 lines to stay readable, and the count after it still gives the
        // full number.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40)) + $"\n({problems.Count} in all)");
    }

    [Fact]
    public void EveryDialogueText_IsInEveryLanguage_WithItsBlocksAndPrintedVariables()
    {
        using var lint = new DialogueProjectLint();
        var folder = Path.Combine(Content, DialogueProjectLint.ProjectPath);
        var problems = new List<string>();
        // The engine's name for a language serves twice: as the folder its locale files lie in and
        // as the language the reader is asked for. A missing file comes back as null text and
        // counts as one problem for that dialogue.
        foreach (var (_, language) in TranslationLint.Languages)
            foreach (var d in lint.Dialogues)
                problems.AddRange(TranslationLint.DialogueProblems(d, language, TranslationLint.LocaleFileText(folder, language, d)));
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40)) + $"\n({problems.Count} in all)");
    }

    [Fact]
    public void TheEngine_FindsEachLanguage_AndShowsItsTexts()
    {
        // First text of each English text node by guid. The strings are copied out here so the
        // lint can be disposed before a host starts the engine again in another language.
        var english = new Dictionary<string, string>();
        using (var lint = new DialogueProjectLint())
        {
            var languages = FileManager.currProjectIndex!.languages;
            Assert.Equal("English", languages[0]);
            // English must come first, but the order of the others is free, so both sides are
            // sorted before they are compared.
            Assert.Equal(TranslationLint.Languages.Select(l => l.Dialogue).Order(), languages.Skip(1).Order());
            foreach (var d in lint.Dialogues)
                foreach (var n in d.nodes.Where(n => n.type == DialogueNodeType.Text))
                    english[n.guid] = n.texts[0];
        }
        foreach (var (_, language) in TranslationLint.Languages)
        {
            using var host = new dialogue.EngineHost("""{"options":{"logLevel":2}}""", Content);
            host.LoadProject(DialogueProjectLint.ProjectPath, language, all: true);
            var nodes = FileManager.LoadedDialogues.SelectMany(d => d.nodes).Where(n => n.type == DialogueNodeType.Text).ToList();
            // The lookup by guid below throws for a node English does not have. The nine-tenths
            // bound is integer arithmetic: 95 nodes give 855 / 10 = 85, so at least 86 must
            // differ. With no nodes at all, 0 > 0 fails, so an empty load cannot pass.
            Assert.Equal(english.Count, nodes.Count);
            // A few lines read the same in every language ("{SpecialStringValue}!"); nearly all must not.
            Assert.True(nodes.Count(n => n.texts[0] != english[n.guid]) > nodes.Count * 9 / 10, language + " shows English");
            Assert.Empty(host.Warnings.Concat(host.Errors));
        }
    }

    [Fact]
    public void ASheet_WithAMissingText_ALostPlaceholder_AndABrokenTag_FailsOnEach()
    {
        // Each fault stands in one cell. The SAME row shows that a text equal to its English is no
        // problem, and the %% in the first key is only part of the row's name, never checked as a
        // text.
        const string sheet = "KEY,EN,ES,DE,PT,IT,RU,FR,CH\n"
            + "GREETING_%%,Hello %%!,¡Hola!,Hallo %%!,Olá %%!,Ciao %%!,Привет %%!,Salut %%!,你好%%！\n"
            + "LOUD,<b>Goal</b>,<b>Gol<b>,<b>Tor</b>,<b>Gol</b>,<b>Gol</b>,<b>Гол</b>,<b>But</b>,<b>进球</b>\n"
            + "TEAM,BALL_CONTROLLER_TEAM attack,BALL_CONTROLLER_TEAM ataca,,BALL_CONTROLLER_TEAM ataca,BALL_CONTROLLER_TEAM attacca,BALL_CONTROLLER_TEAM атакует,BALL_CONTROLLER_TEAM attaque,BALL_CONTROLLER_TEAM进攻\n"
            + "SAME,Velmora,Velmora,Velmora,Velmora,Velmora,Velmora,Velmora,Velmora\n";

        var problems = TranslationLint.SheetProblems("fixture.csv", sheet);

        Assert.Equal(
        [
            "fixture.csv line 2 GREETING_%% EN→ES: lost placeholder %%",
            "fixture.csv line 3 LOUD EN→ES: lost tag </b>",
            "fixture.csv line 3 LOUD EN→ES: added tag <b>",
            "fixture.csv line 4 TEAM EN→DE: no text",
        ], problems);
    }

    [Theory]
    [InlineData("{CD} is ours.", "{CD} es nuestro.", "")]
    [InlineData("{CD} is ours.", "Es nuestro.", "lost block {CD}")]
    [InlineData("[Yes.|No.] Fine.", "[Sí.|No.|Quizá.] Bien.", "added block |")]
    [InlineData("[Yes.|No.] Fine.", "Sí. Bien.", "lost block [")]
    [InlineData("*she sleeps*", "*duerme", "lost block *")]
    [InlineData("Done. {Karma += 1}", "Hecho. {Karma += 2}", "lost block {Karma += 1}")]
    [InlineData("Bye. {FinalFeedback = \"You left.\"}", "Adiós. {FinalFeedback = \"Te fuiste.\"}", "")]
    [InlineData("{AudioFX = \"PRRR\"}Hi.", "{AudioFX = \"MIAU\"}Hola.", "lost block {AudioFX = \"PRRR\"}")]
    [InlineData("GOAL for BALL_CONTROLLER_TEAM!", "¡GOL de BALL_CONTROLLER_TEAM!", "")]
    [InlineData("GOAL for BALL_CONTROLLER_TEAM!", "球进了！BALL_CONTROLLER_TEAM得分", "")]
    [InlineData("Nice. (C) Lovely.", "Bien. Precioso.", "lost placeholder (C)")]
    [InlineData("Up 50%.", "Arriba 50.", "lost placeholder %")]
    public void ATranslatedText_KeepsEveryBlockPlaceholderAndTag_WhereverItStands(string english, string translated, string problem)
    {
        // An empty expectation means no problem at all; otherwise the named line must be among
        // those found, since one change can give several. Turning "{Karma += 1}" into "{Karma +=
        // 2}" both loses a block and adds one, and dropping the variants loses "[", "|" and "]".
        var problems = TranslationLint.TextProblems("t", english, translated);
        if (problem.Length == 0) Assert.Empty(problems);
        else Assert.Contains("t: " + problem, problems);
    }

    [Fact]
    public void ADialogueLocale_WithAMissingNode_ALostVariable_AndABrokenVariant_FailsOnEach()
    {
        using var lint = new DialogueProjectLint();
        // Single throws unless exactly one dialogue has both nodes, so these custom ids must stay
        // together in one dialogue.
        var cat = lint.Dialogues.Single(d => d.nodes.Any(n => n.customId == "settle") && d.nodes.Any(n => n.customId == "arrive"));
        string Guid(string id) => cat.nodes.Single(n => n.customId == id).guid;
        // Entries are matched to nodes by the guid in the "#:" line; the msgid is a mere "x" and
        // need not be the English text. Only two nodes are given, so the others have no
        // translation.
        var po = string.Join("\r\n",
            "#: " + Guid("arrive"), "msgid \"x\"", "msgstr \"Así que este es el banquillo. Más pequeño que en la tele.\"",
            "#: " + Guid("settle"), "msgid \"x\"", "msgstr \"[Bien.|Maravilloso. Un entrenador, una gata, un banquillo.\"");

        var problems = TranslationLint.DialogueProblems(cat, "Spanish", po);

        // Contains is used because each text of the nodes left out adds its own "no text" line.
        // Texts are numbered from 1, so "sound text 3" is the third text of that node.
        Assert.Contains(problems, p => p.EndsWith("/ arrive text 1: lost block {CD}", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("/ arrive text 1: lost block {RoccoBlink = True}", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("/ settle text 1: lost block ]", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("/ notice text 1: no text", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("/ sound text 3: no text", StringComparison.Ordinal));
        Assert.Equal(["Spanish / " + cat.title + ": no locale file"], TranslationLint.DialogueProblems(cat, "Spanish", null));
    }

    [Fact]
    public void TheFonts_DrawEveryCharacterOfEveryLanguage_InEveryStyle()
    {
        var fonts = FontLibrary.LoadFrom(Path.Combine(Content, "fonts"));
        // Files are read whole, so sheet keys and the locale files' own headers and msgids need
        // glyphs too.
        var texts = Directory.GetFiles(Path.Combine(Content, "sheets"), "*.csv")
            .Concat(Directory.GetFiles(Path.Combine(Content, DialogueProjectLint.ProjectPath), "*.po", SearchOption.AllDirectories))
            .Select(File.ReadAllText);
        var codePoints = new SortedSet<int>();
        foreach (var text in texts)
            for (int i = 0; i < text.Length; i++)
            {
                // A surrogate pair becomes one code point, and ++i steps over its second half so
                // it is not counted again.
                int cp = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
                // IsControl takes a char, so larger code points are capped at 0xFFFF. A bare cast
                // would wrap: 0x1000A would become 0x000A, a line feed, and be skipped.
                if (!char.IsControl((char)Math.Min(cp, 0xFFFF)) && cp != ' ') codePoints.Add(cp);
            }
        // One style without the glyph is enough to report a character, even when the other styles
        // draw it.
        var missing = codePoints
            .Where(cp => Enum.GetValues<FontStyle>().Any(style => !fonts.FaceFor(cp, style).Metrics.HasGlyph(cp)))
            .Select(cp => $"U+{cp:X4} {char.ConvertFromUtf32(cp)}").ToList();
        Assert.True(missing.Count == 0, "no glyph for: " + string.Join(", ", missing));
        // Proves that Chinese text was really read; with no texts found, the check above would
        // pass on an empty set.
        Assert.Contains(codePoints, cp => cp >= 0x4E00 && cp <= 0x9FFF);
    }
}

using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The game manager's content: the packaged sheets, the configuration records, the story characters
/// and the trackers of the five start-up stages, with the work of each sheet stage.
/// </summary>
public abstract class VLManagerSetupper : VLState
{
    public const string CardSheet = "sheets/cards.csv";
    public const string CommentarySheet = "sheets/commentary.csv";
    public const string MetaCommentarySheet = "sheets/metacommentary.csv";
    public const string ClubsSheet = "sheets/clubs.csv";
    public const string TranslationSheet = "sheets/translations.csv";
    public const string UISettingsRecord = "config/ui_settings.json";
    public const string AudioRecord = "config/audio.json";
    public const string StoryStepsRecord = "config/story_steps.json";
    public const string ClubsRecord = "config/clubs.json";
    public const string CharactersRecord = "config/characters.json";

    public GlobalUISettings UISettings { get; set; } = new();
    public AudioConfiguration Audios { get; set; } = new();
    public MixerSettings Mixer { get; set; } = new();
    public StoryStepConfig StoryStepsDialogues { get; set; } = new();
    public ClubInstancesConfig InstancesConfig { get; set; } = new();

    /// <summary>The pictures dialogues show full screen, by the tag a dialogue names.</summary>
    public ImagesForDialoguesConfiguration ImagesForDialogues { get; set; } = new();
    /// <summary>The pictures of cards, effect symbols, newspaper reactions and story items.</summary>
    public CardsConfig CardImages { get; set; } = new();

    /// <summary>The story characters; the named properties below are the ones other code reaches.</summary>
    public StoryCast Cast { get; set; } = new();

    public Cat LadyCat => Cast.LadyCat;
    public IChing BookOfChanges => Cast.BookOfChanges;
    public Coach Rocco => Cast.Rocco;
    public Lady Monica => Cast.Monica;
    public President Boris => Cast.Boris;
    public Dealer Silvio => Cast.Silvio;
    public FederationPresident Splatter => Cast.Splatter;
    public PlayerNPC Nine => Cast.Nine;
    public HeadSupporter Legio => Cast.Legio;
    public PressChoir Press => Cast.Press;
    public OtherCoach OtherCoach => Cast.OtherCoach;
    public Journalist Ted => Cast.Ted;
    public Radio News => Cast.News;
    public Tessarin Tessarin => Cast.Tessarin;

    /// <summary>The dialogue variables the story writes before a dialogue and reads after it.</summary>
    public IDialogueVariables DialogueVars { get; set; } = new DialogueVariables();

    public Setuppable ParleynSetup_2 { get; private set; } = Setuppable.NewInstance();
    public Setuppable GlobalStateSetup_3 { get; private set; } = Setuppable.NewInstance();
    public Setuppable CardsSetup_5 { get; private set; } = Setuppable.NewInstance();
    public Setuppable EventsAndMetaSetup_6 { get; private set; } = Setuppable.NewInstance();
    public Setuppable TeamDataSetup_7 { get; private set; } = Setuppable.NewInstance();

    /// <summary>
    /// Loads the dialogue project in a language, as a routine that ends when the project has loaded, or
    /// one frame later when the engine starts no load (the project is already loaded or loading).
    /// </summary>
    public static System.Collections.IEnumerator LoadParleyn(string path, string language)
    {
        var wait = KX.Parleyn.ParleynManager.LoadProject(path, language);
        if (wait is null)
        {
            yield return null;
            yield break;
        }
        while (!wait.isDone)
        {
            yield return null;
        }
    }

    public void PrepareModulesSetuppableTestimonies()
    {
        ParleynSetup_2 = Setuppable.NewInstance();
        GlobalStateSetup_3 = Setuppable.NewInstance();
        CardsSetup_5 = Setuppable.NewInstance();
        EventsAndMetaSetup_6 = Setuppable.NewInstance();
        TeamDataSetup_7 = Setuppable.NewInstance();
    }

    /// <summary>
    /// Reads the configuration records. A record that is missing or malformed throws a
    /// <see cref="ContentException"/> naming the file, which the start-up turns into its error screen.
    /// </summary>
    public void LoadConfigurationRecords()
    {
        UISettings = GlobalUISettings.Parse(ReadContent(UISettingsRecord), UISettingsRecord);
        GlobalUISettings.Current = UISettings;
        Audios = AudioConfiguration.Parse(ReadContent(AudioRecord), AudioRecord);
        Mixer = MixerSettings.Parse(ReadContent(MixerSettings.FileName), MixerSettings.FileName);
        Mixer.Apply();
        StoryStepsDialogues = Guard(StoryStepsRecord, () => StoryStepConfig.Parse(ReadContent(StoryStepsRecord), StoryStepsRecord));
        InstancesConfig = Guard(ClubsRecord, () => ClubInstancesConfig.Parse(ReadContent(ClubsRecord), ClubsRecord));
        GameContent.CheckClubRecords(ClubsRecord, InstancesConfig);
        ImagesForDialogues = ImagesForDialoguesConfiguration.Parse(ReadContent(ImagesForDialoguesConfiguration.FileName), ImagesForDialoguesConfiguration.FileName);
        Cast = Guard(CharactersRecord, () => StoryCast.Parse(ReadContent(CharactersRecord), CharactersRecord));
        CardImages = Guard(CardsConfig.FileName, () => CardsConfig.Parse(ReadContent(CardsConfig.FileName), CardsConfig.FileName));
        StoryStepConfig.Current = StoryStepsDialogues;
        ClubInstancesConfig.Current = InstancesConfig;
        CardsConfig.Current = CardImages;
    }

    public void CardsSetup()
    {
        var text = ReadContent(CardSheet);
        Guard(CardSheet, () => SheetStages.FillUpCards(text, CardSheet, Production));
        // Pictures still to be drawn show as labelled cards, so a gap is told, never fatal.
        foreach (var fault in CardImages.Check(CardType.CardTypes.Values, Folders.ContentFile("images")))
            Kalogger.LogWarning("Content", fault.ToString());
        CardsSetup_5.SetupCompleted();
    }

    public void EventsAndMetaSetup()
    {
        var commentary = ReadContent(CommentarySheet);
        var meta = ReadContent(MetaCommentarySheet);
        SheetStages.ResetEvents();
        Guard(CommentarySheet, () => SheetStages.SetupCommentary(commentary, false, CommentarySheet, Production));
        EventsAndMetaSetup_6.SetupCompleted();
        Guard(MetaCommentarySheet, () => SheetStages.SetupCommentary(meta, true, MetaCommentarySheet, Production));
        EventsAndMetaSetup_6.SetupCompleted();
    }

    public void TeamsSetup()
    {
        var text = ReadContent(ClubsSheet);
        ClubInstance.ClubInstances = new Dictionary<ClubInstance.ClubName, ClubInstance>();
        Guard(ClubsSheet, () => ClubInstance.CreateClubs(text, ClubsSheet, SheetStages.CardShelf(() => CardsGained)));
        GameContent.CheckLeague(ClubsSheet, text);
        TeamDataSetup_7.SetupCompleted();
    }

    protected override string ReadTranslationSheet() => ReadContent(TranslationSheet);

    protected override string TranslationSheetName => TranslationSheet;

    /// <summary>A content file's text; a missing file is a content problem like a malformed one.</summary>
    public static string ReadContent(string relativePath) => GameContent.Read(Folders.Content, relativePath);

    private static T Guard<T>(string file, Func<T> load) => GameContent.Guard(file, load);

    private static void Guard(string file, Action load) => GameContent.Guard(file, load);
}

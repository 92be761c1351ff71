/*
 * Owns the data tables and lists them in the order in which they are to be built, so that a table
 * can find the rows it links to; buffs, for instance, link to icons and events, which come first.
 * The static addresses and the layer number are shared by the whole game and go back to their
 * defaults on a reset.
 */
namespace TwoTurns.Game;

/// <summary>Holds the tables, the interface's drawing layer and the web addresses that the game opens or shares.</summary>
public sealed class RM : SceneSingletone<RM>
{
    /// <summary>
    /// Stays 0 until OnCreated copies the canvas's layer, so read it only after this component has
    /// been created.
    /// </summary>
    public static int _Hash_Layer_UI;

    /// <summary>Empty unless the settings give an address.</summary>
    public static string Url_Rate = "", Url_ShareLink = "", Url_OtherGame = "", Url_Dunmere = "", Url_Home = "";

    public static readonly string[] GoodWords =
    [
        "Fine", "Good", "Nice", "Wonderful", "Fantastic", "Not Bad", "Bingo", "Yup", "hooray", "Way to go", "Wow", "Yahoo",
        "Yummy", "Sweet", "Bravo", "Well Done", "Oh", "Good Job", "Awesome", "Amazing", "Incredible", "Wondrous", "Marvelous",
        "Portentous", "Marvellous", "Imposing", "Impressive", "Admirable", "Superb", "Brilliant", "Gorgeous", "Terrific",
        "Whopping", "Awfully", "Fabulous", "Legendary", "Shining", "Outstanding", "Marked", "Splendid", "Gaudy", "Dazzling",
        "Sensational", "Beaming", "Joyful", "Delectable", "Jolly", "Vast",
    ];

    /// <summary>
    /// A table added here must also be added to TablesInBuildOrder, after the tables it refers to.
    /// A field may be null, in which case OfType leaves it out of that sequence.
    /// </summary>
    public IconInfoSheet? _IconInfoSheet = new();
    public EventInfoSheet? _EventInfoSheet = new();
    public SoundInfoSheet? _soundInfoSheet = new();
    public TextInfoSheet? _textInfoSheet = new();
    public NoticeInfoSheet? _noticeInfoSheet = new();
    public ItemInfoSheet? _ItemInfoSheet = new();
    public BuffInfoSheet? _BuffInfoSheet = new();
    public ShopInfoSheet? _ShopInfoSheet = new();
    public RewardInfoSheet? _RewardInfoSheet = new();
    public LevelInfoSheet? _LevelInfoSheet = new();
    public QuestInfoSheet? _QuestInfoSheet = new();
    public SimpleQuestInfoSheet? _SimpleQuestInfoSheet = new();
    public RoulletInfoSheet? _RoulletInfoSheet = new();
    public StageInfoSheet? _StageInfoSheet = new();
    public MobInfoSheet? _MobInfoSheet = new();

    /// <summary>
    /// The addresses become empty again on a reset and have to be set anew before use.
    /// </summary>
    static RM() => StaticState.OnReset(() =>
    {
        _Hash_Layer_UI = 0;
        Url_Rate = Url_ShareLink = Url_OtherGame = Url_Dunmere = Url_Home = "";
    });

    /// <summary>The tables, each after those whose rows it names.</summary>
    public IEnumerable<IDataSheet> TablesInBuildOrder => new IDataSheet?[]
    {
        _IconInfoSheet, _EventInfoSheet, _soundInfoSheet, _textInfoSheet, _noticeInfoSheet,
        _ItemInfoSheet, _BuffInfoSheet, _ShopInfoSheet, _RewardInfoSheet, _LevelInfoSheet,
        _QuestInfoSheet, _SimpleQuestInfoSheet, _RoulletInfoSheet, _StageInfoSheet, _MobInfoSheet,
    }.OfType<IDataSheet>();

    protected override void OnCreated()
    {
        base.OnCreated();
        _Hash_Layer_UI = Canvas.UiLayer;
    }
}

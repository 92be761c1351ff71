namespace TwoTurns.Game;

/// <summary>Holds the tables, the interface's drawing layer and the web addresses that the game opens or shares.</summary>
public sealed class RM : SceneSingletone<RM>
{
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

    public IconInfoSheet? _IconInfoSheet = new();
    public EventInfoSheet? _EventInfoSheet = new();
    public SoundInfoSheet? _soundInfoSheet = new();
    public TextInfoSheet? _textInfoSheet = new();
    public NoticeInfoSheet? _noticeInfoSheet = new();

    static RM() => StaticState.OnReset(() =>
    {
        _Hash_Layer_UI = 0;
        Url_Rate = Url_ShareLink = Url_OtherGame = Url_Dunmere = Url_Home = "";
    });

    /// <summary>The tables, each after those whose rows it names.</summary>
    public IEnumerable<IDataSheet> TablesInBuildOrder => new IDataSheet?[]
    {
        _IconInfoSheet, _EventInfoSheet, _soundInfoSheet, _textInfoSheet, _noticeInfoSheet,
    }.OfType<IDataSheet>();

    protected override void OnCreated()
    {
        base.OnCreated();
        _Hash_Layer_UI = Canvas.UiLayer;
    }
}

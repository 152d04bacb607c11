/*
 * Describes the values that keywords accept, as a fixed set of shared instances which command
 * lists pass when they declare a keyword. Each instance pairs a written form with a flag that says
 * whether the value may be left out. Nothing here parses or checks a value: the form is a hint for
 * people, and the reading is left to the keyword's own lambda. The constructor is private, so a
 * new kind has to be added here, through Optional or Required.
 */
namespace Kinra.Game.Core;

/// <summary>The kind of value that a keyword takes.</summary>
public sealed class Takes
{
    /// <summary>
    /// The form is empty and the kind counts as optional, because a keyword without a value has
    /// nothing that could be missing.
    /// </summary>
    public static readonly Takes Nothing = Optional("");
    public static readonly Takes Text = Optional("text");
    public static readonly Takes Boolean = Optional("TRUE or FALSE");
    public static readonly Takes Integer = Optional("whole number");
    public static readonly Takes Real = Optional("number");
    public static readonly Takes IntegerRange = Optional("MIN,MAX (whole numbers)");
    public static readonly Takes RealRange = Optional("MIN,MAX");
    public static readonly Takes Duration = Optional("duration, as 1W2D3H4M5S");
    public static readonly Takes ClockTime = Optional("time of day, as 0930");
    public static readonly Takes Point = Optional("X,Y,Z");

    /// <summary>
    /// Shares its written form with the next two kinds but remains a separate instance, since the
    /// class compares by reference. This one may be empty because ADDTAG without names has a
    /// meaning of its own, whereas TagsToRemove demands a name.
    /// </summary>
    public static readonly Takes TagsToAdd = Optional("TAG[,TAG...]");
    public static readonly Takes TagsToTest = Optional("TAG[,TAG...]");
    public static readonly Takes TagsToRemove = Required("TAG[,TAG...]");
    public static readonly Takes TagName = Optional("tag");
    public static readonly Takes TagNamePart = Required("part of a tag's name");
    /// <summary>
    /// The middle number selects how the last part is read, and the codes differ from those of
    /// TagTest: here 2 announces a number that may have a fraction.
    /// </summary>
    public static readonly Takes TagUpdate = Required("TAG,TEXT or TAG,1,WHOLE or TAG,2,NUMBER");
    /// <summary>
    /// Codes 1 and 2 compare whole numbers and 3 and 4 numbers with fractions; the even ones take a
    /// range. "TAG,2,5,9" thus asks about whole numbers from 5 to 9, though 2 means a fractional
    /// number in TagUpdate.
    /// </summary>
    public static readonly Takes TagTest = Required("TAG,TEXT or TAG,1,A or TAG,2,MIN,MAX or TAG,3,A or TAG,4,MIN,MAX");
    public static readonly Takes Amount = Required("amount");
    /// <summary>
    /// Has the same form as Integer, but a mood change without a value is not allowed.
    /// </summary>
    public static readonly Takes MoodChange = Required("whole number");
    public static readonly Takes Timer = Optional("timer ID");

    public static readonly Takes Sound = Optional("sound ID");
    public static readonly Takes Sounds = Optional("SOUND[,SOUND...] or DEFAULT");
    public static readonly Takes CutScene = Required("cut-scene ID");
    public static readonly Takes Item = Required("item ID");
    public static readonly Takes Save = Required("save ID");
    public static readonly Takes Folder = Required("folder in the data folder");

    public static readonly Takes Keyword = Required("keyword");
    public static readonly Takes BlackOut = Required("black-out ID");
    public static readonly Takes Job = Required("LOCATION,RATE,HOURS");
    public static readonly Takes Achievement = Required("achievement ID");
    public static readonly Takes Chapter = Required("chapter ID");
    public static readonly Takes Screenshot = Required("screenshot prompt ID");
    public static readonly Takes Tip = Required("tip ID");

    public static readonly Takes Booking = Required("AMOUNT[,TYPE[,DESCRIPTION]]");
    public static readonly Takes BankPlan = Required("bank plan ID");
    public static readonly Takes BudgetEntry = Required("CATEGORY,AMOUNT");
    public static readonly Takes FinancingPlan = Required("financing plan ID");
    public static readonly Takes Payment = Required("payment ID");
    public static readonly Takes PaymentType = Required("payment type");
    public static readonly Takes ItemPrice = Required("ITEM[,FACTOR]");
    public static readonly Takes Withholding = Required("GROSS or SHIFT,WITHHELD or SHARE%");
    public static readonly Takes TaxRefund = Optional("SAVING or SHARE%");
    /// <summary>
    /// The nested brackets make the order binding: a description can only follow a price and both
    /// categories.
    /// </summary>
    public static readonly Takes Price = Required("PRICE[,BUDGET CATEGORY[,BANK CATEGORY[,DESCRIPTION]]]");
    public static readonly Takes MoodBoost = Required("boost ID or MAGNITUDE,NAME,DURATION");
    public static readonly Takes Tally = Required("tally category");
    public static readonly Takes TallyRange = Required("CATEGORY,MIN,MAX");

    public static readonly Takes Location = Required("location ID");
    public static readonly Takes LocationAndFocus = Required("LOCATION[,FOCUS]");
    public static readonly Takes LocationOrPlayer = Optional("location ID or PLAYER");
    public static readonly Takes CarColor = Required("colour ID");
    public static readonly Takes Transport = Required("transport ID");
    public static readonly Takes Character = Required("character ID");
    public static readonly Takes CharacterPortrait = Required("CHARACTER,PORTRAIT");
    public static readonly Takes PortraitItems = Required("PORTRAIT ITEM[,PORTRAIT ITEM...]");
    public static readonly Takes Particle = Required("EFFECT[,SECONDS]");

    public static readonly Takes App = Required("part of an app's name");
    public static readonly Takes Skin = Required("skin ID");
    public static readonly Takes Video = Required("video ID");
    public static readonly Takes UiGroup = Required("group ID");
    public static readonly Takes WebAddress = Required("web address");

    Takes(string form, bool mayBeEmpty) => (Form, MayBeEmpty) = (form, mayBeEmpty);

    /// <summary>How the value is written, for the people who write content.</summary>
    public string Form { get; }

    /// <summary>Whether leaving the value out has a meaning, such as 0 or false.</summary>
    public bool MayBeEmpty { get; }

    /// <summary>
    /// For kinds whose absence has a meaning.
    /// </summary>
    static Takes Optional(string form) => new(form, mayBeEmpty: true);

    /// <summary>
    /// For kinds where an empty value would leave the command without its subject.
    /// </summary>
    static Takes Required(string form) => new(form, mayBeEmpty: false);
}

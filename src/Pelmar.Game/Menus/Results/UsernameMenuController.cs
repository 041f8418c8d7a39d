using System.Text;

namespace Pelmar.Game.Menus;

/// <summary>Asks for the name to show on the daily leaderboard, and gets the player an id from the server.</summary>
public sealed class UsernameMenuController : Menu
{
    public required TextField textInput;
    public bool isDone;

    /// <summary>The player confirmed, but the server gave no id.</summary>
    public bool HasFailed { get; private set; }

    protected override bool AnswersBackKey => false;

    /// <summary>A name holds only letters A to Z and digits. The field takes nothing else, so it shows what is kept.</summary>
    public static bool IsNameCharacter(Rune character) =>
        character.IsAscii && char.IsAsciiLetterOrDigit((char)character.Value);

    public void Display()
    {
        Open("UsernameMenu");
        if (!GamePadManager.InUse)
            textInput.Select();
    }

    public void Confirm()
    {
        if (TryEnd())
            Run(CoConfirm(textInput.Text));
    }

    public override void Close()
    {
        if (TryEnd())
            Finish();
    }

    private IEnumerator<Wait> CoConfirm(string input)
    {
        yield return Run(InternetUtility.Instance.CoRequestUserID(success => HasFailed = !success));
        if (!HasFailed)
            StoreName(input);
        Finish();
    }

    private static void StoreName(string input)
    {
        var profile = PersistentDataManager.Instance.generalSaveData;
        var name = input == profile.userName ? input : string.Concat(input.EnumerateRunes().Where(IsNameCharacter));
        Log.Info(input.Length == 0 ? "empty" : $"Username: {name}");
        profile.userName = name.Length > 0 ? name : $"Player_{profile.userID}";
        PersistentDataManager.Instance.Save();
    }

    private void Finish()
    {
        isDone = true;
        Dismiss();
    }
}

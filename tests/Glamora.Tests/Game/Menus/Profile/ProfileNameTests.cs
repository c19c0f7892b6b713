/*
 * Checks the profile popup's name field, the tick beside it, its cups, its closing and its rows in
 * the menu. Two theories call static functions of ProfilePopupController and need no screens. The
 * other tests go through ProfileFixture: they put values in PlayerData, build the screens, open
 * the popup and then read its controller.
 */
namespace Glamora.Tests.Game.Menus.Profile;

public class ProfileNameTests
{
    /// <summary>
    /// A returned '\0' means the typed character is refused. Length is judged before the new letter
    /// is added: nine letters leave room for a tenth, ten do not.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Anna", 'b', 'b')]
    [InlineData("Anna", 'Z', 'Z')]
    [InlineData("Anna", '7', '\0')]
    [InlineData("Anna", ' ', '\0')]
    [InlineData("Anna", 'é', '\0')]
    [InlineData("Abcdefghij", 'k', '\0')]
    [InlineData("Abcdefghi", 'j', 'j')]
    public void ANameTakesOnlyPlainLettersUpToTen(string text, char typed, char taken) =>
        Assert.Equal(taken, ProfilePopupController.OnValidateInput(text, text.Length, typed));

    /// <summary>
    /// The tick moves 8 units a letter from its initial x: 40 + 4 × 8 = 72. Ten letters would give
    /// 120, which is cut to 105, and a start already beyond 105 is pulled back to it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(40f, 0, 40f)]
    [InlineData(40f, 4, 72f)]
    [InlineData(40f, 10, 105f)]
    [InlineData(120f, 3, 105f)]
    public void TheTickFollowsTheNameUpToItsLimit(float initial, int letters, float x) =>
        Assert.Equal(x, ProfilePopupController.TickX(initial, letters));

    [IsolatedFact]
    public void TypingRenamesHerAndAnEmptiedNameGoesBackToTheDefault()
    {
        PlayerData.Instance.CurrentTournament = 2;
        ProfileFixture.Build();
        ProfileFixture.Open();
        var profile = ProfileFixture.Controller;
        Assert.Equal((GameConfig.DefaultPlayerName, true), (profile.NameInputField.Value, profile.BlueTick.Active));

        profile.NameInputField.Value = "Mia";
        Assert.Equal("Mia", PlayerData.Instance.PlayerSocialMediaProfile.PlayerName);

        // The field is focused, emptied and then left, as in a real edit; the default name is
        // checked only once EndEdit has run.
        profile.NameInputField.Focus();
        profile.NameInputField.Value = "";
        profile.NameInputField.EndEdit();
        Assert.Equal(GameConfig.DefaultPlayerName, PlayerData.Instance.PlayerSocialMediaProfile.PlayerName);
        // 80 is ten letters at 8 units each, under the same limit of 105 that TickX keeps.
        Assert.Equal(MathF.Min(profile.InitialTickPosition.X + 80f, 105f), profile.BlueTick.AnchoredPosition.X);
    }

    /// <summary>
    /// The count is clamped at both ends: five wins fill the three places, and a negative count
    /// shows no cup instead of failing.
    /// </summary>
    [IsolatedTheory]
    [InlineData(5, 3)]
    [InlineData(-2, 0)]
    public void TheCupsShownAreTheCupsWonUpToThePlaces(int won, int shown)
    {
        PlayerData.Instance.PlayerSocialMediaProfile.CupCount = won;
        ProfileFixture.Build();
        ProfileFixture.Open();

        Assert.Equal(shown, ProfileFixture.Controller.Cups.Count(cup => cup.Active));
    }

    [IsolatedFact]
    public void ClosingAtOnceRunsTheClosingActionAndStopsFollowingTheFollowers()
    {
        var closed = 0;
        ProfileFixture.Build();
        ProfileFixture.Open(new ProfilePopupParams(GameContentTypes.ProfilePopup) { OnClosed = () => closed++ });

        Nav.Popup.CloseNow();
        PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount = 5_000;

        Assert.Equal(1, closed);
        // The text still holds the 0 from the opening although the count is now 5,000, so the
        // closed popup no longer reacts to changes.
        Assert.Equal("0", ProfileFixture.Controller.FollowerCountText.Value);
    }

    [IsolatedFact]
    public void InTheMenuWhichJudgesNothingTheRowsComeFromTheThemeCatalogue()
    {
        ProfileFixture.PhotosOf(Category.Casual, 4);
        ProfileFixture.Build(scoring: false);
        ProfileFixture.Open();

        var casual = ProfileFixture.Row(Category.Casual);
        Assert.Equal(("Casual (4/4)", PrizeBoxState.Unclaimed), (casual.Title.Value, casual.PrizeBoxState));
        Assert.DoesNotContain(ProfileFixture.Controller.ProfileCategoryElements, row => row.Category == Category.Story);
    }
}

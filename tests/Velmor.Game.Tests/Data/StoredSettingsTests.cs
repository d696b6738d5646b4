/*
 * Checks the settings that GameData keeps in Preferences: JSON documents, developer settings,
 * plain values and the credential. What a getter returns depends on App.IsDebug as well as on the
 * stored value, so tests write first and then choose the kind of build. GameDataTest starts each
 * one as a release build with an empty data folder.
 */
using Client.DataModel;
using Kavo.Foundation;
using Velmor.Engine;

namespace Velmor.Game.Tests;

public sealed class StoredSettingsTests : GameDataTest
{
    [Fact]
    public void A_document_is_stored_whole_and_stays_in_force_until_it_is_forgotten()
    {
        Assert.Equal((int)TutorialStep.Prologue, GameData.GetTutorialStep());
        // Reading the step gave the default and must not have written it.
        Assert.False(Preferences.Persistent.HasKey(GameData.PrefsKeyOfTutorial));

        GameData.SetTutorialDescription(TutorialDialogType.PowerUp);
        Loop.Reset();
        App.IsDebug = true;
        Assert.True(GameData.InTutorialProgress);
        Assert.Equal(false, GameData.GetTutorialJson()["Tutorial.Description.PowerUp"]);

        GameData.ResetTutorial();
        // ResetTutorial alone does not change the answer, because the document already read stays
        // in force until ForgetDocuments drops it.
        Assert.False(GameData.ShouldTutorialDescription(TutorialDialogType.PowerUp));
        GameData.ForgetDocuments();
        Assert.True(GameData.ShouldTutorialDescription(TutorialDialogType.PowerUp));
        Assert.False(GameData.InTutorialProgress);
    }

    [Fact]
    public void A_document_that_is_no_object_counts_as_none()
    {
        // The text is not even complete JSON; the reader must fall back on version 1 rather than
        // throw.
        GameData.SetPrefsString(GameData.PrefsKeyOfAdventure, "[1, 2");

        Assert.Equal(1, GameData.GetAdvVoiceVersion("vo"));
    }

    /// <summary>
    /// In a debug build 25 comes back as 20 and -4 as 0, so values are held within limits. A
    /// release build ignores all three settings.
    /// </summary>
    [Theory]
    [InlineData(true, 20, 0, true)]
    [InlineData(false, Defines.DefaultHandCard, Defines.DefaultAf, false)]
    public void Developer_settings_reach_debug_builds_only(bool isDebug, int dealCount, int af, bool failsLogin)
    {
        GameData.SetConfiguredBattleDealCount(25);
        GameData.SetConfiguredBattleAf(-4);
        GameData.SetDebugLoginFailure(true);
        App.IsDebug = isDebug;

        Assert.Equal(
            (dealCount, af, failsLogin),
            (GameData.GetConfiguredBattleDealCount(), GameData.GetConfiguredBattleAf(), GameData.GetDebugLoginFailure())
        );
    }

    [Theory]
    [InlineData(true, "plain", 5)]
    [InlineData(false, "default", 9)]
    public void A_debug_build_falls_back_on_the_plain_store(bool isDebug, string text, long number)
    {
        Preferences.Plain.SetString("text", "plain");
        Preferences.Plain.SetInt("number", 5);
        // Neither row reads this -1 back: a debug build gets 5 from the plain store, a release
        // build the default 9.
        GameData.SetPrefsLong("number", -1);
        App.IsDebug = isDebug;

        Assert.Equal((text, number), (GameData.GetPrefsString("text", "default"), GameData.GetPrefsLong("number", 9)));
    }

    /// <summary>
    /// Environment 2 has a key of its own, while 4 uses the bare "uuid".
    /// </summary>
    [Theory]
    [InlineData(2, "uuid2")]
    [InlineData(4, "uuid")]
    public void The_credential_is_kept_for_each_environment_and_is_never_logged(int environment, string key)
    {
        List<string> messages = [];
        void Note(LogLevel level, string message) => messages.Add(message);
        App.IsDebug = true;
        Director.EnvironmentIndex = environment;

        // The listener covers both the write and the read, in a debug build, so a log line from
        // either would be caught.
        Log.Written += Note;
        GameData.Uuid = "secret";
        Assert.Equal("secret", GameData.Uuid);
        Log.Written -= Note;

        Assert.Equal("secret", Preferences.Persistent.GetString(key));
        Assert.DoesNotContain(messages, message => message.Contains("secret", StringComparison.Ordinal));
    }
}

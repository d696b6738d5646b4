/*
 * Previews an evoker's model, chosen from dropdowns, in the developer menu. Choosing an evoker or
 * costume only records the wish in _nextCostume; Idle compares it with _currentCostume and, on a
 * difference, pushes the loading coroutine above StateInit_, so the template is in the model
 * before it is instantiated. The loader also removes the old model, swaps the voice sheets and
 * marks the first motion as pending for a later Idle. Initialize must run before Idle, since it
 * supplies the model and the state stack.
 */
using System.Collections;
using System.Globalization;
using Client.DataModel;
using Client.Evoker;
using Kavo.AssetBundles;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// Chooses an evoker, one of its costumes and one of its motions from three dropdowns, shows the costume's model and
/// plays the motions with their voices. The evoker's voice sheets are registered while its model is shown.
/// </summary>
public sealed partial class DebugCharacter : Component
{
    public const string TemplateKey = "[player1.char]";

    private const string OptionPrefix = "char";
    private const string GenericCharacter = "汎用";
    private const string FacialMarker = "facial";
    /// <summary>
    /// A costume id is its evoker's id times this, plus the label: 12001 is costume "1" of evoker
    /// 12. CostumeLabel takes the id apart and CheckCostumeChange puts it together again.
    /// </summary>
    private const int CostumesPerEvoker = 1000;
    private static readonly int[] VoiceVariations = [0, 100];

    private bool _doPlayCue;
    private bool _doSetActive;
    private bool _isCueSheetRegistered;
    private string _currentCostume = "";
    private string _nextCostume = "";
    private int _prevCharacterId = -1;
    private int _characterId = -1;
    private int _costumeId = -1;
    private int _currentAnimation = -1;
    private StateStack _state = null!;

    public required Dropdown CharacterList { get; init; }

    public required Dropdown CostumeList { get; init; }

    public Dropdown? AnimationList { get; init; }

    public Node? EvokerParent { get; init; }

    /// <summary>The render layer of the shown model, which the viewer's model camera draws.</summary>
    public int ModelLayer { get; init; } = ViewerStage.ModelLayer;

    public StateAnimator? EvokerAnimator { get; set; }

    public Node? Character { get; set; }

    public int EvokerID => _characterId;

    /// <summary>The costume shown: its evoker's option name, an underscore and its label.</summary>
    public string CurrentCostume => _currentCostume;

    public int CurrentAnimation => _currentAnimation;

    /// <summary>Each an adventure or a home motion, in the order of the motion dropdown.</summary>
    public List<object> MotionTable { get; } = [];

    /// <summary>The costume labels of each evoker, in the order of the character dropdown.</summary>
    public List<List<string>> CharacterCostumes { get; } = [];

    public ModelDebugMenu Model { get; private set; } = null!;

    /// <summary>The label of a costume: the number of the costume among its evoker's.</summary>
    public static string CostumeLabel(long costumeId) =>
        (costumeId % CostumesPerEvoker).ToString(CultureInfo.InvariantCulture);

    public static string OptionNameOf(long evokerId) => $"{OptionPrefix}{evokerId:D4}";

    public void Initialize(ModelDebugMenu model, StateStack state, bool doSetActive)
    {
        (Model, _state, _doSetActive) = (model, state, doSetActive);
        CostumeList.Options.Clear();
        AnimationList?.Options.Clear();
        // With no current costume, the one picked by SetNextCharacter below counts as a change, so
        // Idle loads it even if it was shown before.
        _currentCostume = "";
        _costumeId = 0;
        BuildCharacterList();
        SetNextCharacter(CharacterList);
        if (!CueManager.ExistsCueSheet(CueSheets.Battle))
        {
            CueManager.Register(CueSheets.Battle, CueSheets.CueFileOf(CueSheets.Battle));
        }
    }

    public void Reset()
    {
        // RemovePreviousCharacter unregisters the sheets of _prevCharacterId, so the current
        // evoker has to become the previous one first.
        _prevCharacterId = _characterId;
        _characterId = -1;
        RemovePreviousCharacter();
        if (CueManager.ExistsCueSheet(CueSheets.Battle))
        {
            CueManager.Unregister(CueSheets.Battle);
        }
    }

    /// <summary>Run by the viewer's idle state each tick: plays a pending motion, then follows a costume change.</summary>
    public void Idle()
    {
        if (_doPlayCue)
        {
            PlayEvokerMotion_(false);
        }
        CheckCostumeChange();
    }

    public void PlayEvokerMotion_(bool force)
    {
        if (!force && !_doPlayCue)
        {
            return;
        }
        if (_currentAnimation >= 0 && _currentAnimation < MotionTable.Count)
        {
            var motion = MotionTable[_currentAnimation];
            EvokerAnimator?.Play(StateNameOf(motion));
            // Adventure motions play without a voice. Voices still running are stopped first so
            // that two do not overlap.
            if (motion is HomeMotionRecord home && _isCueSheetRegistered)
            {
                VoiceManager.StopAll();
                VoiceManager.Play(CueUtilities.GetEvokerCueSheetName(_characterId), home.VoiceName);
            }
        }
        _doPlayCue = false;
    }

    /// <summary>Chooses the first listed motion that plays that animation state, or none.</summary>
    public void SetNextAnimation(string stateName)
    {
        _currentAnimation = MotionTable.FindIndex(motion => StateNameOf(motion) == stateName);
        _doPlayCue = _currentAnimation >= 0;
    }

    public void SetNextCharacter(Dropdown dropdown)
    {
        var selection = DebugUtil.Selection(dropdown);
        if (selection < 0)
        {
            return;
        }
        // CharacterCostumes runs parallel to the character dropdown, so one index serves both.
        DebugUtil.ReplaceOptions(CostumeList, CharacterCostumes[selection]);
        _prevCharacterId = _characterId;
        // The id is read back from the option's text: "char0012 Name" is cut at the blank, loses
        // its prefix and parses as 12. OptionNameOf has to stay readable this way.
        _characterId = int.Parse(
            DebugUtil.GetAssetName(dropdown).Replace(OptionPrefix, "", StringComparison.Ordinal),
            CultureInfo.InvariantCulture
        );
        // _characterId already names the new evoker while the old model is still shown, so home
        // motions stay voiceless until the loader has dealt with the new sheets.
        _isCueSheetRegistered = false;
        BuildAnimationList();
        SetNextCostume(CostumeList);
    }

    public void SetNextCostume(Dropdown dropdown)
    {
        if (DebugUtil.Selection(dropdown) >= 0)
        {
            // Evoker 12 with label "1" gives "char0012_1". The evoker is part of it because two
            // evokers can share a label, and a change between them would otherwise go unnoticed.
            _nextCostume = $"{DebugUtil.GetAssetName(CharacterList)}_{DebugUtil.SelectedText(dropdown)}";
        }
    }

    public void SetNextAnimation(Dropdown dropdown)
    {
        var selection = DebugUtil.Selection(dropdown);
        if (selection >= 0 && selection != _currentAnimation)
        {
            (_currentAnimation, _doPlayCue) = (selection, true);
        }
    }

    public void OnCharacterChanged(Dropdown dropdown) => SetNextCharacter(dropdown);

    public void OnCostumeChanged(Dropdown dropdown) => SetNextCostume(dropdown);

    public void OnAnimationChanged(Dropdown dropdown) => SetNextAnimation(dropdown);

    public static void OnNextCharacter(Dropdown dropdown) => DebugUtil.IncrementDropdown(dropdown);

    public static void OnNextCostume(Dropdown dropdown) => DebugUtil.IncrementDropdown(dropdown);

    public static void OnNextAnimation(Dropdown dropdown) => DebugUtil.IncrementDropdown(dropdown);

    public static void OnPrevCharacter(Dropdown dropdown) => DebugUtil.DecrementDropdown(dropdown);

    public static void OnPrevCostume(Dropdown dropdown) => DebugUtil.DecrementDropdown(dropdown);

    public static void OnPrevAnimation(Dropdown dropdown) => DebugUtil.DecrementDropdown(dropdown);

    private static string StateNameOf(object motion) =>
        motion switch
        {
            HomeMotionRecord home => home.StateName,
            AdvMotionRecord adventure => adventure.StateName,
            _ => "",
        };

    /// <summary>One entry for each evoker with an available costume, in the order of their first; labels in table order.</summary>
    private void BuildCharacterList()
    {
        List<string> options = [];
        CharacterCostumes.Clear();
        foreach (var record in GameData.CostumeTable?.Records.Where(record => record.Available) ?? [])
        {
            var optionName = OptionNameOf(record.EvokerId);
            // The option also holds the evoker's name, so only the part before the blank is
            // compared. Both lists grow together: options[i] belongs to CharacterCostumes[i].
            var index = options.FindIndex(option => DebugUtil.NamePart(option) == optionName);
            if (index < 0)
            {
                options.Add($"{optionName} {GameData.EvokerIdToEvokerName(record.EvokerId)}");
                CharacterCostumes.Add([CostumeLabel(record.Id)]);
            }
            else
            {
                CharacterCostumes[index].Add(CostumeLabel(record.Id));
            }
        }
        DebugUtil.ReplaceOptions(CharacterList, options);
    }

    /// <summary>
    /// Fills MotionTable and the option texts in step, adventure motions before home motions, so
    /// that a dropdown index is also a MotionTable index. It filters by _characterId, which must be
    /// set beforehand. The table is filled even without a motion dropdown, as motions can also be
    /// chosen by state name.
    /// </summary>
    private void BuildAnimationList()
    {
        MotionTable.Clear();
        var name = GameData.EvokerIdToEvokerName(_characterId);
        List<string> options = [];
        foreach (var record in GameData.AdvMotionTable?.Records ?? [])
        {
            if (
                !record.StateName.Contains(FacialMarker, StringComparison.Ordinal)
                && (record.CharacterName == GenericCharacter || record.CharacterName == name)
            )
            {
                MotionTable.Add(record);
                options.Add($"{record.Id} {record.StateName} {record.ScriptName}");
            }
        }
        foreach (var record in GameData.HomeMotionTable?.Records.Where(record => record.EvokerId == _characterId) ?? [])
        {
            MotionTable.Add(record);
            options.Add($"{record.Id} {record.StateName}");
        }
        if (AnimationList is not null)
        {
            DebugUtil.ReplaceOptions(AnimationList, options);
        }
    }

    private void CheckCostumeChange()
    {
        if (_nextCostume == _currentCostume)
        {
            return;
        }
        // Taken over before the load starts, so a costume that fails to load is not requested
        // again on each tick.
        _currentCostume = _nextCostume;
        _costumeId =
            int.Parse(DebugUtil.SelectedText(CostumeList), CultureInfo.InvariantCulture)
            + _characterId * CostumesPerEvoker;
        // The state pushed last runs first: the loader finishes, then StateInit_ shows the
        // template it stored.
        _state.Push(StateInit_);
        _state.Push(CoroutineEvokerLoader_());
    }

    /// <summary>Loads the costume's model. A failed load ends it too, so that the viewer is never kept waiting.</summary>
    private IEnumerator CoroutineEvokerLoader_()
    {
        var bundle = GameData.EvokerCostumeIdToModelAssetBundleName(_costumeId);
        var operation = AssetBundleManager.LoadAssetAsync(bundle, "char", typeof(Template), LoadFrom.Documents);
        while (!operation.IsDone && !operation.HasError)
        {
            yield return null;
        }
        // The old model stays up until the load has ended. Its removal must precede AddPrefab,
        // because it also drops the template under TemplateKey, and RegisterCueSheet, because it
        // ends by clearing the registered and pending flags.
        RemovePreviousCharacter();
        if (operation.GetAsset<Template>() is { } template)
        {
            Model.AddPrefab(template, TemplateKey);
        }
        else
        {
            Log.Warning($"char could not be loaded from {bundle}.");
        }
        RegisterCueSheet(true, _characterId);
        AssetBundleManager.RejectLoadOperation(operation);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        // After a failed load there is no template, since the loader removed the old one and
        // stored none. The state then shows nothing but still pulls itself, so the stack returns
        // to the state beneath.
        var template = Model.GetPrefab(TemplateKey);
        EvokerParent?.LocalEuler = Vector3.Zero;
        if (template is not null)
        {
            ShowCharacter(template);
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void ShowCharacter(Template template)
    {
        Character = template.Instantiate(EvokerParent);
        Character.SetLayerRecursively(ModelLayer);
        EvokerAnimator = Character.Get<StateAnimator>();
        // The animator may sit on another node than the instantiated root. Its node is then the
        // one placed under the parent and switched on or off; without an animator the root is
        // used.
        var shown = EvokerAnimator?.Node ?? Character;
        if (EvokerParent is not null)
        {
            shown.SetParent(EvokerParent);
            shown.LocalPosition = Vector3.Zero;
        }
        shown.SetActive(_doSetActive);
        if (Character.Get<ToonPropertySetter>() is { } toon)
        {
            // Moved to the viewer's own node, the light and view no longer go when the model is
            // destroyed, which is why RemovePreviousCharacter destroys them itself.
            toon.Light?.SetParent(Node, keepWorld: true);
            toon.View?.SetParent(Node, keepWorld: true);
        }
    }

    /// <summary>
    /// Takes down the model, its template and the voice sheets of _prevCharacterId. Each part is
    /// checked first, so it can run with nothing shown. The toon parts must be looked up before the
    /// animator's node is destroyed.
    /// </summary>
    public void RemovePreviousCharacter()
    {
        if (EvokerAnimator is { } animator)
        {
            if (animator.Node.Get<ToonPropertySetter>() is { } toon)
            {
                GameHelper.Destroy(toon.Light);
                GameHelper.Destroy(toon.View);
            }
            GameHelper.Destroy(animator.Node);
            EvokerAnimator = null;
        }
        if (Model is not null && Model.ContainsPrefab(TemplateKey))
        {
            Model.RemovePrefab(TemplateKey);
        }
        if (Character is not null)
        {
            // ShowCharacter may have moved the animator's node out from under the root, so the
            // root is destroyed separately.
            GameHelper.Destroy(Character);
            Character = null;
        }
        RegisterCueSheet(false, _prevCharacterId);
    }

    /// <summary>Registers the evoker's voice sheets whose files are both downloaded, or unregisters them.</summary>
    private void RegisterCueSheet(bool doRegister, int evokerId)
    {
        // Whatever the direction, the first motion becomes current after the loop. Only
        // registering marks it as pending, which makes a newly loaded model start moving on the
        // next Idle.
        foreach (var variation in VoiceVariations)
        {
            var sheet = GameData.EvokerIdToVoiceCueSheetName(evokerId, variation);
            var (acb, awb) = (CueSheets.CueFileOf(sheet), CueSheets.StreamFileOf(sheet));
            if (doRegister)
            {
                // A sheet needs both its cue file and its stream file; one that lacks either is
                // passed over without an error.
                var downloaded =
                    CueManager.ExistsFile(GameData.CueSheetAssetBundlePath(acb))
                    && CueManager.ExistsFile(GameData.CueSheetAssetBundlePath(awb));
                if (downloaded && !CueManager.ExistsCueSheet(sheet))
                {
                    CueManager.Register(sheet, acb, awb);
                }
            }
            else if (CueManager.ExistsCueSheet(sheet))
            {
                CueManager.Unregister(sheet);
            }
        }
        (_isCueSheetRegistered, _doPlayCue, _currentAnimation) = (doRegister, doRegister, 0);
    }
}

namespace Dovrenna.Game.Performance;

/// <summary>Decides who dances and what they wear, shows and hides the dancers, and plays their animations.</summary>
public sealed partial class ClothesManager : GameComponent
{
    /// <summary>The dancer indices that the menus and the save file use.</summary>
    public const int Dumaro = 0;
    public const int Seravin = 1;

    public required ClothesDatabase clothesDatabase;
    public required CharacterSetup controlCharacterF;

    /// <summary>A rig that nobody sees, which dances a second ahead of the song.</summary>
    public required CharacterSetup controlCharacterF_Arrows;

    /// <summary>The background dancers, left then right. A scene without men has none of theirs.</summary>
    public required CharacterSetup[] controlCharacterFs;
    public required CharacterSetup[] controlCharacterMs;

    /// <summary>The background dancers of the control dancer's gender.</summary>
    public CharacterSetup[] backgroundDancerscontrols = [];

    public required CharacterSetup controlCharacterM;
    public Transform controlCharacterTransform = null!;

    /// <summary>The lead whom the choreography, the lane and the camera follow.</summary>
    public CharacterSetup controlCharacter = null!;

    public required FollowTarget lEyeFollowTarget, rEyeFollowTarget;
    public required FollowTarget lEyeFollowTargetLeftDancer, rEyeFollowTargetLeftDancer;
    public required FollowTarget lEyeFollowTargetRightDancer, rEyeFollowTargetRightDancer;
    public GameController gameController = null!;
    public ContentManager contentManager = null!;

    /// <summary>The hair controller's roll, from 0 to 360 degrees.</summary>
    public float hairFemaleOrientation;
    public float hairMaleOrientation;

    public float hairOrientationOffset;
    public Transform? hairController;

    public CharacterSetup currentCharacter00 => controlCharacterM;

    public CharacterSetup currentCharacter01 => controlCharacterF;

    private bool HasMen => controlCharacterMs.Length > 0;

    /// <summary>Both leads dance, and no background dancers.</summary>
    private bool Duet => gameController.gameplayManager?.boyAndGirlChoreography == true;

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);
        contentManager = Find<ContentManager>(Tags.ContentManager);
        clothesDatabase.LocalAwake();
        dancersVisiliby = DancersVisibility.AllDancers;
        mainFemaleCharacterType = FemaleCharactersTypes.Black02;
        mainFemaleOutfit = FemaleOutfits.TightJeans;
        ChangeFemaleTShirt(DefaultPrint);
        SetControlCharacter(CharacterGender.Girl);
        foreach (var dancer in controlCharacterFs.Concat(controlCharacterMs))
            dancer.InitCharacterControl();
    }

    public void LocalStart()
    {
    }

    public void LocalUpdate()
    {
        if (showCharacterWithDelay && Countdown.RunOut(ref showCharacterDelay, Time.Delta))
        {
            showCharacterWithDelay = false;
            PlaceDancers();
        }

        if (hairController is not null)
            hairFemaleOrientation = hairMaleOrientation = hairController.LocalEulerAngles.Z;
        CheckAnimationClothes();
        KeepInStep();
    }

    /// <summary>Makes a lead the control dancer. Any gender but one keeps the present lead.</summary>
    public void SetControlCharacter(CharacterGender characterGender)
    {
        if (characterGender == CharacterGender.Boy && !HasMen)
            return;

        if (characterGender is CharacterGender.Boy or CharacterGender.Girl)
        {
            controlCharacter = characterGender == CharacterGender.Boy ? controlCharacterM : controlCharacterF;
            backgroundDancerscontrols = BackgroundDancers(characterGender);
            if (backgroundDancerscontrols is [var left, var right])
            {
                left.SetupEyeFollow(lEyeFollowTargetLeftDancer, rEyeFollowTargetLeftDancer);
                right.SetupEyeFollow(lEyeFollowTargetRightDancer, rEyeFollowTargetRightDancer);
            }
        }

        controlCharacterTransform = controlCharacter.Transform;
        controlCharacter.SetupEyeFollow(lEyeFollowTarget, rEyeFollowTarget);
        gameController.followCharacter02Lerp?.characterTransform = controlCharacter.characterHip;
        gameController.cameraManager?.characterTransform = controlCharacter.characterHip;
    }

    private CharacterSetup[] BackgroundDancers(CharacterGender gender) => gender switch
    {
        CharacterGender.Girl => controlCharacterFs,
        CharacterGender.Boy => controlCharacterMs,
        _ => [],
    };

    /// <summary>Makes the lead with a dancer index the control dancer. False for an index that is neither's.</summary>
    private bool ChooseLead(int characterIndex)
    {
        if (characterIndex is not (Dumaro or Seravin))
            return false;

        SetControlCharacter(characterIndex == Dumaro ? CharacterGender.Boy : CharacterGender.Girl);
        return true;
    }
}

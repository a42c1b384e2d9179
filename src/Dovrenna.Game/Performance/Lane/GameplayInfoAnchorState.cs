/*
 * Names the stages that FollowCharacterLerp steps the lane anchor through.
 */
namespace Dovrenna.Game.Performance;

public enum GameplayInfoAnchorState { None, Activating, Activated, Deactivating, Deactivated }

namespace Mazewarden.Prototypes;

// Components that have a name and a place in a scene, but nothing to do yet.

sealed class IngameEnhance : Component;

sealed class StoryProgress : Component;

sealed class NoneScript : Component;

sealed class ButtonChain : Component;

sealed class DataLoad : Component;

sealed class Artipect : Singleton<Artipect>;

namespace Mazewarden.LegacyLobby;

/// <summary>A placeholder in the chapter lobby's scene. It does nothing.</summary>
sealed class NoneScript2 : Component;

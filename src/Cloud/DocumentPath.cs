namespace Mazewarden.Cloud;

/// <summary>Names a document: its collection and its id there.</summary>
public readonly record struct DocumentPath(string Collection, string Id)
{
    const string Users = "Users";

    /// <summary>A scratch document for developers. Every account has one of its own under this same name.</summary>
    public static DocumentPath Test => new(Users, "test");

    public static DocumentPath OfUser(string userId) => new(Users, userId);

    public bool IsOpenTo(string userId) => this == OfUser(userId) || this == Test;
}

public enum WriteMode
{
    /// <summary>The whole document is replaced; nothing is merged.</summary>
    Replace,

    /// <summary>Fails with <see cref="CloudFailure.AlreadyExists"/> if there is a document already.</summary>
    CreateOnly,
}

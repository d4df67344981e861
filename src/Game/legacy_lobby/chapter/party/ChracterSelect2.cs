/*
 * Extends the shared party logic of PartySelect to six slots stored under the challenge's own
 * keys, adding names for the slots and clearers for the fifth and sixth.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>The party of six for the challenge.</summary>
sealed class ChracterSelect2() : PartySelect(6, ChapterKeys.ChallengeSlot)
{
    [ThreadStatic] static ChracterSelect2? latest;

    public static ChracterSelect2 instance => latest ?? throw new InvalidOperationException("The chapter lobby is not open.");

    public string? SetC1 => Slots[0];
    public string? SetC2 => Slots[1];
    public string? SetC3 => Slots[2];
    public string? SetC4 => Slots[3];
    public string? SetC5 => Slots[4];
    public string? SetC6 => Slots[5];

    /// <summary>
    /// Order matters: PartyBoard binds the clearer at index i to the slot that shows Slots[i].
    /// </summary>
    public override IReadOnlyList<Action> SlotClearers =>
        [Charater1Fasle, Charater2Fasle, Charater3Fasle, Charater4Fasle, Charater5Fasle, Charater6Fasle];

    /// <summary>
    /// Clear counts slots from 1, so 5 means Slots[4].
    /// </summary>
    public void Charater5Fasle() => Clear(5);
    public void Charater6Fasle() => Clear(6);

    protected override void OnCreate() => latest = this;
}

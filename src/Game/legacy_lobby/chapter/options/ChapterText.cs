/*
 * Lists the lobby's fixed captions as Korean and English pairs, each knowing the name of the field
 * that holds it. TextChangeC.Keep pairs such a text with a label, names the label after the field
 * and rewrites it on every TextSet. The instances hold no label themselves, so one text can serve
 * several labels.
 */
using System.Runtime.CompilerServices;

namespace Mazewarden.LegacyLobby;

/// <summary>A fixed text of the chapter lobby. Its label takes its name.</summary>
sealed class ChapterText(string korean, string english, [CallerMemberName] string name = "")
{
    /// <summary>
    /// The compiler passes the field's name as the third argument, here "text_gacha". Renaming a
    /// field therefore also renames the label that keeps it.
    /// </summary>
    public static readonly ChapterText text_gacha = new("타워", "Tower");
    public static readonly ChapterText text_character = new("캐릭터", "Character");
    public static readonly ChapterText text_jual = new("보석", "Jual");
    /// <summary>
    /// Each \n is a line break in the label, so the unit's name stands on its own line above its
    /// description.
    /// </summary>
    public static readonly ChapterText text_ExPlaneRai = new(
        "라이\n공격시 랜덤한 데미지를 입힌다.",
        "Rai\nDeal random damage in case of attack.");
    public static readonly ChapterText text_ExPlaneResRona = new(
        "레스로나\n매우 빠른 속도로 공격한다.",
        "ResRona\nThey attack at a very high speed.");
    public static readonly ChapterText text_ExPlaneLin = new(
        "린\n몬스터를 처치할 때마다 영구적으로 공격력이 상승한다.",
        "Lin\nEvery time She kill a monster, my attack power increases permanently.");
    public static readonly ChapterText text_nomal = new(
        "일반 뽑기\n일정 확률로 기본 타워를 획득할 수 있습니다!",
        "Nomal get\nYou can acquire a base tower\nwith a certain probability!");
    public static readonly ChapterText text_primium = new(
        "프리미엄 뽑기\n낮은 확률로 캐릭터를 획득할 수 있습니다!",
        "Premium get\nYou can acquire a character\nwith a low probability!");
    /// <summary>
    /// Shown in the sign-in dialog, under the prompt that OptionPanelManager writes.
    /// </summary>
    public static readonly ChapterText text_GeustLogin = new(
        "게스트 로그인은 기기변경 시, \n구매내역, 보석, 등등 저장이 되지 않습니다!",
        "Guest login is not saved when changing devices");
    public static readonly ChapterText text_button1 = new("게임 시작", "Game Start");
    public static readonly ChapterText text_button2 = new("타워 관리", "Tower Management");
    public static readonly ChapterText text_button3 = new("타워 획득 / 상점", "Store");
    public static readonly ChapterText text_buttonOption = new("옵션", "option");
    /// <summary>
    /// Heads the element summary in the options dialog.
    /// </summary>
    public static readonly ChapterText text_optionEX = new("적용중인 원소,원석 효과", "Capability value in effect");
    public static readonly ChapterText text_Challenge_Title = new("던전 - 리버스", "Dungeon - Reverse");
    /// <summary>
    /// The limit of 6 is written out in both languages and has to agree with the party size that
    /// ChracterSelect2 passes to its base.
    /// </summary>
    public static readonly ChapterText text_C_Choice = new(
        "던전 공략에 참가할 타워를 선택해주세요!\n최대 6명",
        "Please select a tower to participate in the dungeon attack!\nUp to 6 people");
    public static readonly ChapterText text_Ctitle = new("던전", "던전");
    /// <summary>
    /// Title of the attendance dialog; the text below is for its button.
    /// </summary>
    public static readonly ChapterText text_Date = new("출석 보상!", "Attendance Reward!!");
    public static readonly ChapterText text_Datebutton = new("가져가지!", "Take it!");
    public static readonly ChapterText text_lock = new("1-3클리어시 잠금 해제", "1-3 clear unlock");

    // The captions of the selected tab.
    public static readonly ChapterText text_gacha2 = SameAs(text_gacha);
    /// <summary>
    /// Static fields are initialised from top to bottom, so these copies must stay below the texts
    /// they copy; above them, the argument would still be null and SameAs would throw.
    /// </summary>
    public static readonly ChapterText text_character2 = SameAs(text_character);
    public static readonly ChapterText text_jual2 = SameAs(text_jual);

    /// <summary>
    /// Built once from the constructor's arguments; Keep stores this object, and In(language) picks
    /// the text at each rewrite.
    /// </summary>
    public Words Words { get; } = new(korean, english);
    public string Name => name;

    /// <summary>
    /// Takes the caller's name itself and passes it on; otherwise the constructor would record
    /// "SameAs". So text_gacha2 reads "Tower" like text_gacha but is named text_gacha2.
    /// </summary>
    static ChapterText SameAs(ChapterText other, [CallerMemberName] string name = "") =>
        new(other.Words.Korean, other.Words.English, name);
}

/*
 * Holds the journal text for each stage, in Korean and then English, with a landscape name and a
 * monster number. The entries sit in one static dictionary keyed by stage code, built once when
 * the type is first used and then only read through Of. StageMapPage takes the monster number from
 * here for its stage markers, so a change of number in this table also changes the picture on the
 * map. The table must cover every stage in ChapterStage.All, because that page looks up each one
 * as it is constructed.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>A stage's page of the warden's journal, with the landscape and the monster that illustrate it.</summary>
sealed record StageStory(string Landscape, int Monster, Words Text)
{
    /// <summary>
    /// Codes 10 to 51 tell of the forest region and 110 to 190 of the canyon and the frost beyond
    /// it. Codes that end in 1, such as 31 or 151, continue from the entry before them. The entries
    /// read as one story, so their order matters to the text: Sua joins at 10 and Lin at 40, and
    /// later pages take both for granted. Monster 0, used by the first entry, is a real number and
    /// not a mark for none. The indexer form lets a repeated code replace the earlier entry without
    /// an error, so check that a new code is free.
    /// </summary>
    static readonly Dictionary<int, StageStory> ByCode = new()
    {
        [10] = new("forest", 0, new(
            "숲 입구에서 슬라임에게 둘러싸인 소녀를 만났다. 이름은 수아. 지팡이를 쥔 손은 떨고 있었지만 물러서지는 않았다. 먼저 타워부터 세우자.",
            "At the edge of the forest I found a girl ringed by slimes. Her name is Sua. The staff shook in her hands, but she " +
            "would not step back. First, a tower.")),
        [20] = new("meadow", 8, new(
            "밤새 무언가가 식량 자루를 뒤졌다. 발자국은 작지만 수가 많다. 수아는 자기가 망을 보겠다고 하더니 제일 먼저 잠들었다.",
            "Something went through our supplies in the night. The tracks are small, but there are a great many. Sua offered " +
            "to keep watch, and was the first to fall asleep.")),
        [30] = new("meadow", 16, new(
            "고블린들이 풍차 마을로 가는 길을 막았다. 놈들은 약탈하러 온 것이 아니다. 숲 속의 무언가를 피해 달아나는 중이다.",
            "Goblins have blocked the road to the mill. They did not come to plunder: they are running from something deep in " +
            "the forest.")),
        [31] = new("forest", 13, new(
            "지름길이라던 오솔길은 독버섯 밭이었다. 게다가 버섯들이 걸어 다닌다. 다시는 수아에게 지도를 맡기지 않겠다.",
            "The short cut turned out to be a field of toadstools, and the toadstools walk. Sua is not to hold the map again.")),
        [40] = new("forest", 26, new(
            "다리 앞에서 검사 한 명이 홀로 도적 떼를 막고 있었다. 이름은 린. 도움은 필요 없다고 했지만 타워 세울 자리는 비켜 주었다.",
            "One swordswoman was holding the bridge against a whole band of robbers. Lin says that she needs no help, but she " +
            "did move over to make room for a tower.")),
        [41] = new("forest", 29, new(
            "나무가 통째로 뽑혀 있다. 린이 처음으로 검을 두 손으로 잡았다. 오우거가 한 번이라도 지나가면 야영지는 끝이다.",
            "Whole trees lie torn up by the roots. For the first time, Lin takes her blade in both hands. If the ogre gets " +
            "past even once, the camp is lost.")),
        [50] = new("forest", 15, new(
            "숲 한가운데, 가장 오래된 나무가 눈을 떴다. 뿌리가 서리로 하얗다. 마수들을 몰아낸 추위는 협곡 너머에서 오고 있다.",
            "In the heart of the forest the oldest tree has opened its eyes. Its roots are white with frost. The cold that " +
            "drives the beasts out comes from beyond the canyon.")),
        [51] = new("forest", 7, new(
            "해가 지자 사방에서 울음소리가 들린다. 늑대들은 빠르고 몹시 굶주렸다. 한 마리도 놓쳐서는 안 된다.",
            "At sundown the howling starts on every side. The wolves are fast and very hungry. Not one of them may " +
            "slip through.")),
        [110] = new("canyon", 10, new(
            "숲을 벗어나 붉은 협곡에 들어섰다. 그늘도 물도 없는데 멧돼지만은 넘쳐난다.",
            "We have left the trees for the red canyon. There is no shade here and no water, but there is no " +
            "shortage of boars.")),
        [120] = new("canyon", 35, new(
            "바위인 줄 알고 앉았던 것이 불을 뿜었다. 수아는 망토 끝을 태웠고, 린은 웃지 않았다고 우긴다.",
            "The rock that we sat down on breathed fire. Sua lost the hem of her cape, and Lin insists that she did not laugh.")),
        [130] = new("canyon", 17, new(
            "모처럼 쉬는 날. 적이라고는 마지막 치즈를 노리는 생쥐뿐이다. 그래도 치즈는 하나뿐이다.",
            "A day of rest. The only enemy is a mouse with designs on our last cheese. Then again, it is our last cheese.")),
        [140] = new("canyon", 22, new(
            "그리핀들이 산 위의 둥지를 버리고 내려왔다. 깃털에 얼음이 맺혀 있다. 길은 제대로 찾은 모양이다.",
            "The griffins have left their nests in the mountains. There is ice on their feathers. We are on the right road.")),
        [150] = new("canyon", 33, new(
            "협곡의 출구를 골렘이 지키고 있다. 누군가 아무도 강을 건너지 못하게 하라고 명령한 것이다.",
            "Golems guard the way out of the canyon. Somebody has told them to let no one reach the river.")),
        [151] = new("frost", 104, new(
            "5월인데 강이 반쯤 얼어 있다. 다리 밑의 주인은 통행료로 우리 짐을 전부 내놓으라고 한다. 물러설 곳은 없다.",
            "It is May, and the river is half frozen. The thing under the bridge wants all that we carry as its toll. There " +
            "is nowhere to fall back to.")),
        [160] = new("frost", 20, new(
            "새벽. 눈밭 너머로 성이 보인다. 오늘 안에 저곳에 닿아야 한다. 그런데 눈더미가 움직이기 시작했다.",
            "Dawn. A castle stands beyond the snowfield, and we must reach it today. Then the snowdrifts begin to move.")),
        [170] = new("frost", 31, new(
            "정오. 갑옷을 입은 곰들이 줄을 맞춰 행진해 온다. 수아의 손은 이제 떨리지 않는다.",
            "Noon. Bears in armour come marching in rank and file. Sua's hands do not shake any more.")),
        [180] = new("frost", 27, new(
            "해 질 녘. 성문을 지키는 기사의 검술을 린이 알아보았다. 오래전에 사라진 그녀의 스승과 똑같다.",
            "Dusk. Lin knows the stance of the knight at the gate. She learned it from him, the winter before he vanished.")),
        [190] = new("frost", 107, new(
            "자정. 겨울을 불러온 자가 옥좌에서 일어선다. 마지막 타워를 세웠다. 내일은 봄이 오기를.",
            "Midnight. The one who called the winter rises from his throne. The last tower is built. May it be " +
            "spring tomorrow.")),
    };

    /// <summary>
    /// Looks up by the stage's Code, not by its displayed number: code 31 gives the forest
    /// landscape and monster 13. A code without an entry throws KeyNotFoundException, so add the
    /// story together with the stage. Callers receive the shared instance from the table, not a
    /// fresh one.
    /// </summary>
    public static StageStory Of(ChapterStage stage) => ByCode[stage.Code];
}

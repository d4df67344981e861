namespace Mazewarden.Units;

// The figures of the units that shoot: a line's in the order of its classes, a hero's in the order of its looks.
sealed partial class Tower
{
    static readonly Figure[] Hunter_Acher = FiguresOf(JobLine.Archer);
    static readonly Figure[] Hunter_Magic = FiguresOf(JobLine.Magic);
    static readonly Figure[] Hunter_Shooter = FiguresOf(JobLine.Shooter);
    static readonly Figure[] Hero1_Sua = new Job(Job.Sua).Looks();
    static readonly Figure[] Hero2_Lang = new Job(Job.Lang).Looks();
    static readonly Figure[] Hero4_Kai = new Job(Job.Kai).Looks();
    static readonly Figure[] Hero5_Junwoo = new Job(Job.Junwoo).Looks();

    static Figure[] FiguresOf(JobLine line) => [.. Job.Classes.Where(job => job.Line == line).Select(job => job.Figure())];

    /// <summary>None for a barracks unit, whose soldier is its figure, and for an unknown job.</summary>
    Figure? ChooseFigure()
    {
        var (look, placeInLine) = (Job.HeroLook(Level), Job.LooksLike.Code % 10 - 1);
        return (projectileNum, Job.Line) switch
        {
            (Job.Sua, _) => Hero1_Sua[look],
            (Job.Lang, _) => Hero2_Lang[look],
            (Job.Kai, _) => Hero4_Kai[look],
            (Job.Junwoo, _) => Hero5_Junwoo[look],
            (_, JobLine.Archer) => Hunter_Acher[placeInLine],
            (_, JobLine.Magic) => Hunter_Magic[placeInLine],
            (_, JobLine.Shooter) => Hunter_Shooter[placeInLine],
            _ => null,
        };
    }
}

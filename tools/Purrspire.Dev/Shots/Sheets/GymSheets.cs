namespace Purrspire.Dev;

/// <summary>The rooms and their machines, cut out of the running game.</summary>
internal sealed class GymSheets : SheetList
{
    private const int Frames = 8;

    /// <summary>How far the art must run past the edge of a pan area.</summary>
    private const float Overhang = 1.5f;

    private static readonly Rect AroundMachine = new((-2.1f, -0.8f), (2.1f, 3.4f));

    /// <summary>The ranks of one position of each machine type.</summary>
    private static IEnumerable<DeviceConfigData[]> Machines => Devices()
        .Where(device => RoomPlan.Of(device.RoomPage).Positions[device.ListPos - 1].IsMachine)
        .GroupBy(device => (device.RoomPage, device.ListPos), (_, ranks) => ranks.ToArray())
        .DistinctBy(ranks => ranks[0].DevType);

    /// <summary>Each rank's name and icon, over its look in the room.</summary>
    public void Ranks()
    {
        var looks = OnEachMachine((game, machine) => Snapshot.Take(game, AroundMachine.Shift(machine.Node.Position), 216));
        var (game, sheet) = (Start(), new ContactSheet(nameof(Ranks)));
        foreach (var device in Machines.SelectMany(ranks => ranks))
        {
            var name = DeviceConfigMgr.Inst.GetDeviceLangByLangId(device.NameId);
            var icon = Kit.Icon("Icon", device.Icon, 140).At(0, 106);
            sheet.Add(name, new Node("Cell", icon, looks[device.Id].At(0, -68)).Sized(216, 352));
        }

        Print(game, sheet);
    }

    /// <summary>One turn of each exercise, in each look that its machine has.</summary>
    public void Exercises()
    {
        var strips = OnEachMachine(Film);
        var game = Start();
        foreach (var ranks in Machines)
        {
            var name = RoomPlan.Of(ranks[0].RoomPage).Positions[ranks[0].ListPos - 1].Machine;
            var sheet = new ContactSheet($"Exercise_{name}");
            foreach (var device in ranks.DistinctBy(device => (strips[device.Id].Look, string.Concat(device.DeviceResArr))))
            {
                foreach (var (label, frame) in strips[device.Id].Frames)
                    sheet.Add($"rank {device.Rank}: {label}", frame);
            }

            Print(game, sheet);
        }
    }

    /// <summary>All that a camera can reach, fully furnished.</summary>
    public void Rooms()
    {
        var (game, sheet) = (StartFurnished(int.MaxValue), new ContactSheet(nameof(Rooms)));
        sheet.Add("Main map", Snapshot.Take(game.Wait(1), MainMapPlan.PanBox.Grow((Overhang, Overhang)), 540));
        foreach (var roomId in Devices().Select(device => device.RoomPage).Distinct())
        {
            var area = RoomPlan.PanBox.Grow((Overhang, Overhang)).Shift(RoomPlan.Of(roomId).Origin);
            sheet.Add($"Room {roomId}", Snapshot.Take(game.InRoom(roomId), area, 540));
        }

        Print(game, sheet);
    }

    private static (string Look, List<(string, Node)> Frames) Film(TestGame game, SportRoomMachine machine)
    {
        var cats = CatConfigMgr.Inst.m_pCatDataList.Where(cat => cat.Page == Lint.Ids.AlbumPage).ToList();
        var rig = machine.Mount(cats[machine.m_nUseDeviceId % cats.Count].Id).Node.GetAll<Rig>().First();

        // The cat fades in.
        game.Wait(0.5f);
        var look = string.Concat(machine.Node.GetAll<Rig>().Select(layer => layer.Animation));
        var turn = rig.Data!.Animations[rig.Animation!].Length / rig.Speed / rig.TimeScale;

        // A treadmill's turn is the run forward and the drift back, which takes many strides.
        var step = (machine is SportRoomPaoBuJi ? 4.3f : turn) / Frames;
        var area = AroundMachine.Shift(machine.Node.Position);
        var frames = new List<(string, Node)>();
        for (var frame = 0; frame < Frames; frame++, game.Wait(step))
            frames.Add(($"{rig.Animation}, {frame * step:0.00} s", Snapshot.Take(game, area, 270)));
        return (look, frames);
    }

    /// <summary>Visits each machine at each rank, and keeps what it found by device id.</summary>
    private Dictionary<int, T> OnEachMachine<T>(Func<TestGame, SportRoomMachine, T> visit)
    {
        var found = new Dictionary<int, T>();
        foreach (var rank in Machines.SelectMany(ranks => ranks).GroupBy(device => device.Rank))
        {
            var game = StartFurnished(rank.Key);
            foreach (var device in rank)
            {
                var room = game.InRoom(device.RoomPage).Find($"SportRoom{device.RoomPage}");
                foreach (var tip in room.GetAll<SportRoomDeviceUnlockTip>())
                    tip.Node.Alpha = 0;
                found[device.Id] = visit(game, room.GetAll<SportRoomMachine>().Single(each => each.m_nUseDeviceId == device.Id));
            }
        }

        return found;
    }
}

namespace Tavelo.App.Scripts;

/// <summary>One item of the running order. Its times are the server's, as "HH:mm:ss".</summary>
public sealed class SlotData
{
    public string type = "", date = "", time = "", final = "", campaign = "", image = "", message = "";
    public int id, slottype_id, duration, campaign_id, survey_id, vote_id, spot_id;
    public bool is_game, landscape;
    public List<string> extra_values = [];
    public List<PhaseData> phases = [];
    public List<ElementData> elements = [];
}

public sealed class PhaseData
{
    public string phase = "", time = "";
    public int duration;
}

/// <summary>A phase with its start on the device's clock.</summary>
public sealed record TaveloPhaseData(PhaseData data, TimeData startTime);

public class SubElementData
{
    public string id = "", text = "", image = "", locution = "", audio = "", video = "";
    public bool is_correct;
    public int width, height, value, num_answers;
}

/// <summary>A piece of a slot's content, known by its id.</summary>
public sealed class ElementData : SubElementData
{
    public int question_id;
    public List<SubElementData> sub_elements = [];
}

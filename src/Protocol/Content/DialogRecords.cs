/*
 * Models conversations as flat records joined by ids: a question lists its answers, and an answer
 * points back through question_id. Following a conversation means looking up each next_stage_id in
 * turn.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataFact
{
    public int id;
    public string? title;
    public GameType game;
}

public sealed class SRIStaticDataQuestion
{
    public int id;
    public int girl_id;
    public string? title;
    public List<int>? answers;
    public GameType game;
}

public sealed class SRIStaticDataAnswer
{
    public int id;
    public string? title;
    public string? answer;
    /// <summary>
    /// Not nullable, unlike the field of the same name on a stage, so an answer cannot use null to
    /// say that nothing follows.
    /// </summary>
    public int next_stage_id;
    public int question_id;
    public bool is_correct;
}

/// <summary>A step of a conversation; <c>old_id</c> is the key by which it can be entered.</summary>
public sealed class SRIStaticDataDialogStage
{
    public int id;
    public string? old_id;
    public string? title;
    public int type;
    public int? next_stage_id;
    public string? parameter;
    public int? girl_id;
    public GameType game;
}

public sealed class SRIStaticDataReplica
{
    public int id;
    public string? value;
    public int type;
}

namespace Everfray.Model;

/// <summary>Who wrote a mail.</summary>
public enum MailType
{
    Sys = 0,
    Personal = 1,
}

/// <summary>What the receiver has done with a mail.</summary>
public enum MailState
{
    None = 0,
    Readed = 1,
    Deleted = 9,
}

/// <summary>The kind of object that a mail refers to.</summary>
public enum MailObjType
{
    None = 0,
    Island = 1,
    Task = 2,
    Combat = 3,
}

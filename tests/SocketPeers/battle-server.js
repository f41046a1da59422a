// The reference Socket.IO server, scripted as a match server and a battle server, for the game's client to talk to.
// Usage: node battle-server.js. Prints "LISTENING <port>", then one line for each thing worth checking.
const http = require("http");
const { Server } = require("socket.io");

/**
 * Owner ids of the two sides: the connecting client is 11, and the scripted opponent, 22, has no
 * connection of its own.
 */
const me = 11, them = 22;
const httpServer = http.createServer();
const say = (line) => process.stdout.write(line + "\n");

function card() {
  return { objectID: 9, cardID: 100, grade: 2, level: 7, score: 900 };
}

function player(owner) {
  return {
    owner, nickName: "P" + owner, profileImage: 1, special: 0, win: 3, draw: 1, lose: 2, disconnected: 0, rank: 5, rate: 0.5,
    cards: [card()], items: [{ index: 0, code: 101, level: 1, gauge: 0.5, status: 0 }],
  };
}

function result(owner, score) {
  return { owner, miss: 1, good: 2, perfect: 3, sperfect: 4, score, bonusScore: 0, time: Date.now() };
}

// Every emit of the client carries one JSON text; anything else is answered with a reject.
function read(socket, name, text) {
  // Returning null tells the caller to send no reply of its own. The disconnect field is only data
  // for the client, since the connection is left open here.
  if (typeof text !== "string") {
    socket.emit("reject", { code: -103, event: name, disconnect: true });
    return null;
  }
  const payload = JSON.parse(text);
  say(name.toUpperCase() + " " + text);
  return payload;
}

function watchTransport(socket, role) {
  // A client that begins with polling prints "CONNECTED match polling" first, and "UPGRADED match
  // websocket" if it then switches. The upgrade is an event of the underlying connection, so it is
  // heard on socket.conn.
  say("CONNECTED " + role + " " + socket.conn.transport.name);
  socket.conn.on("upgrade", (transport) => say("UPGRADED " + role + " " + transport.name));
  socket.on("disconnect", (reason) => say("DISCONNECTED " + role + " " + reason));
}

/**
 * Both servers share one port and are told apart by path, so the battle address handed out below
 * ends in "/battle".
 */
const match = new Server(httpServer, { path: "/match/socket.io/" });
match.on("connection", (socket) => {
  watchTransport(socket, "match");
  socket.on("join", (text) => {
    const join = read(socket, "join", text);
    // The port is read at reply time because it is unknown until listening starts. A null join has
    // already had its reject, hence the second check.
    if (join && join.token === "good-token")
      socket.emit("matched", { musicCode: 1203, serverAddress: "http://127.0.0.1:" + httpServer.address().port + "/battle" });
    else if (join)
      socket.emit("reject", { code: -202, event: "join", disconnect: true });
  });
  socket.on("heartbeat", (text) => read(socket, "heartbeat", text));
});

const battle = new Server(httpServer, { path: "/battle/socket.io/" });
battle.on("connection", (socket) => {
  watchTransport(socket, "battle");
  socket.on("join", (text) => {
    if (read(socket, "join", text))
      socket.emit("players", { players: [player(them), player(me)] });
  });
  socket.on("heartbeat", (text) => {
    const beat = read(socket, "heartbeat", text);
    if (!beat)
      return;
    // Progress below 1 gets no answer; a full one is answered with a start set 3000 ms ahead.
    if (beat.status === "loading" && beat.loading.progress >= 1) {
      socket.emit("loading", { owner: them, progress: 1 });
      socket.emit("start", { startTime: Date.now() + 3000 });
    } else if (beat.status === "play") {
      // The opponent stays 100 ahead of the reported live score, so a beat with 0 is answered with
      // 100.
      socket.emit("play", { owner: them, score: beat.play.score + 100, missed: false });
      socket.emit("itemStatus", { owner: them, index: 0, code: 101, level: 2, gauge: 0, status: 3, noteNo: 4 });
    } else if (beat.status === "result") {
      // The outcome is scripted: the client wins even when it reports 0 against the opponent's
      // 700. The result must go out before the disconnect below.
      socket.emit("result", {
        result: [result(them, 700), result(me, beat.result.score)], winner: me, loser: them, changeRankUsers: null,
        rewards: [{ tag: "battle", item: 3, quantity: 20, context: [{ code: 1 }] }],
      });
      socket.disconnect(true);
    }
  });
});

// Port 0 lets the system choose a free port, which the starter learns from this line.
httpServer.listen(0, "127.0.0.1", () => say("LISTENING " + httpServer.address().port));
process.stdin.on("end", () => process.exit(0));
// Without reading the input, its end would not be noticed and the process would stay up.
process.stdin.resume();

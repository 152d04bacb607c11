// A small competition room server: it seats players by invitation code, hands out the room's quests and
// times, counts each answer once and keeps the scores in a state file, so that it can be restarted mid-game.
"use strict";

const fs = require("fs");
const path = require("path");
const http = require("http");
const { Server } = require("socket.io");

const options = readOptions(process.argv.slice(2));
const rooms = JSON.parse(fs.readFileSync(options.rooms, "utf8")).rooms;
const state = readState();
const codePrefix = "invitationCode: ";

// What a client may send, event by event: the kind of each argument, and of each field of an object, which must
// hold those fields and no others. Anything else is logged and ignored, as a real server does.
const text = (value) => typeof value === "string";
const decimal = (value) => typeof value === "string" && /^(0|[1-9][0-9]*)$/.test(value);
const uuid = (value) => typeof value === "string" && /^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$/.test(value);
const exactly = (expected) => (value) => value === expected;
const object = (fields) => (value) =>
  value !== null && typeof value === "object" && !Array.isArray(value)
  && Object.keys(value).length === Object.keys(fields).length
  && Object.entries(fields).every(([key, kind]) => Object.hasOwn(value, key) && kind(value[key]));
const clientEvents = {
  requestRoomData: [object({ versionNumber: text })],
  startGame: [],
  gameEvent: [object({ eventName: exactly("answer"), data: object({ questID: text, optionID: decimal }), importantRequestUUID: uuid })],
  customPong: [],
  ping: [],
};

// Everything that players sent, what of it was refused, and what the server sent them of its own accord, for the
// tests to read. Each list stops at a length that no test of the table reaches, so that a flood cannot fill memory.
const received = [];
const refused = [];
const sent = [];
const mostRecorded = 50000;

// Whether answers are acknowledged: a test may lose the acknowledgements for a while, as a bad network does.
let acknowledging = true;

const httpServer = http.createServer(control);
const io = new Server(httpServer, { pingInterval: 2000, pingTimeout: 4000, maxHttpBufferSize: 1e6 });

// The handshake carries the invitation code and nothing else; a client that sends more, or less, is refused.
io.use((socket, next) => {
  const auth = socket.handshake.auth;
  record(received, "connect", [auth]);
  if (!object({ token: text })(auth)) {
    refuse("connect", [auth]);
    return next(new Error("handshakeIncorrect"));
  }
  next();
});

io.on("connection", (socket) => {
  const seat = findSeat(socket.handshake.auth.token);
  if (!seat) {
    send(socket, "error", { message: "invitationCodeIncorrect", jsonObject: "" });
    setTimeout(() => socket.disconnect(true), 100);
    return;
  }
  socket.data.seat = seat;
  socket.join(String(seat.roomIndex));
  send(socket, "getRoomType", "CompetitionMode");

  const handlers = {
    requestRoomData: () => send(socket, "getRoomData", roomData(seat)),
    startGame: () => {
      if (!times(seat.roomIndex).startTime) send(socket, "startGameFailed");
    },
    ping: () => send(socket, "pong"),
    customPong: () => {},
    gameEvent: (request) => answer(socket, seat, request),
  };
  socket.onAny((event, ...args) => {
    record(received, event, args);
    if (!Object.hasOwn(handlers, event) || args.length !== clientEvents[event].length
        || !args.every((arg, i) => clientEvents[event][i](arg))) {
      refuse(event, args);
      return;
    }
    handlers[event](...args);
  });
});

setInterval(() => send(io, "customPing"), 5000).unref();

httpServer.listen(options.port, options.host, () => {
  console.log(`Room server on http://${options.host}:${options.port} with ${rooms.length} room(s).`);
});

function readOptions(args) {
  const found = { port: 3100, host: "127.0.0.1", rooms: "sample-room.json", state: "" };
  for (let i = 0; i + 1 < args.length; i += 2) found[args[i].replace(/^--/, "")] = args[i + 1];
  found.port = Number(found.port);
  return found;
}

function readState() {
  if (options.state && fs.existsSync(options.state)) return JSON.parse(fs.readFileSync(options.state, "utf8"));
  const now = Date.now();
  return {
    rooms: rooms.map((room) => {
      const start = room.startTime ?? (room.startsInSeconds == null ? 0 : now + room.startsInSeconds * 1000);
      return {
        bookedStartTime: room.bookedStartTime ?? (start || now),
        startTime: start,
        endTime: start ? start + room.durationSeconds * 1000 : 0,
        seats: {},
      };
    }),
  };
}

function writeState() {
  if (!options.state) return;
  fs.writeFileSync(options.state + ".new", JSON.stringify(state));
  fs.renameSync(options.state + ".new", options.state);
}

function findSeat(token) {
  if (typeof token !== "string" || !token.startsWith(codePrefix)) return null;
  const code = token.slice(codePrefix.length);
  const roomIndex = rooms.findIndex((room) => Object.hasOwn(room.seats, code));
  if (roomIndex < 0) return null;
  state.rooms[roomIndex].seats[code] ??= { score: 0, answers: {} };
  return { roomIndex, code, name: rooms[roomIndex].seats[code] };
}

function times(roomIndex) {
  const { bookedStartTime, startTime, endTime } = state.rooms[roomIndex];
  return { bookedStartTime, startTime, endTime, duration: rooms[roomIndex].durationSeconds * 1000 };
}

function seatState(seat) {
  return state.rooms[seat.roomIndex].seats[seat.code];
}

function roomData(seat) {
  const room = rooms[seat.roomIndex];
  return {
    serverUnixMillis: Date.now(),
    name: room.name,
    description: room.description || "",
    gameMode: room.gameMode || "The-Kinra",
    seatName: seat.name,
    setting: {
      timeSetting: times(seat.roomIndex),
      gameSetting: { rawQuestCSV: [...Buffer.from(questTable(room), "utf8")], questCSV: "", maximumSpeed: 1 },
    },
  };
}

function questTable(room) {
  if (!room.questCsvFile) return room.questCsv || "";
  return fs.readFileSync(path.resolve(path.dirname(options.rooms), room.questCsvFile), "utf8");
}

// Every request is kept once, by its ID, while the room runs or within the three minutes after its end that
// the players have to hand in what a lost connection held back; only a quest's first answer scores.
function answer(socket, seat, request) {
  const id = request.importantRequestUUID;
  const mine = seatState(seat);
  const { startTime, endTime } = times(seat.roomIndex);
  const now = Date.now();
  if (!Object.hasOwn(mine.answers, id) && startTime && now >= startTime - 5000 && now <= endTime + 180000) {
    const { questID, optionID } = request.data;
    const answered = Object.values(mine.answers).some((earlier) => earlier.questID === questID);
    mine.answers[id] = { questID, optionID };
    if (!answered) mine.score += points(rooms[seat.roomIndex], questID, optionID);
    writeState();
  }
  if (!acknowledging) return;
  send(socket, "importantRequestArrived", id);
  send(socket, "updateScore", String(mine.score));
}

function send(target, event, ...args) {
  record(sent, event, args);
  target.emit(event, ...args);
}

function record(list, event, args) {
  if (list.length < mostRecorded) list.push({ event, args });
}

function refuse(event, args) {
  record(refused, event, args);
  console.error(`Refused ${event}: ${JSON.stringify(args)}`);
}

function points(room, questID, optionID) {
  const options = (room.points || {})[questID] || {};
  return Number(options[optionID] || 0);
}

// Only for tests and trials on this machine: cut every connection, move the room's times, send any event.
function control(request, response) {
  let body = "";
  request.on("data", (chunk) => (body += chunk));
  request.on("end", () => {
    const input = body ? JSON.parse(body) : {};
    switch (request.url) {
      case "/control/state":
        return reply(response, state);
      case "/control/received":
        return reply(response, { received, refused, sent });
      case "/control/acknowledge":
        acknowledging = input.on !== false;
        return reply(response, {});
      case "/control/cut":
        io.disconnectSockets(true);
        return reply(response, {});
      case "/control/time": {
        const room = state.rooms[input.room || 0];
        Object.assign(room, input.times);
        writeState();
        send(io.to(String(input.room || 0)), "updateTime", times(input.room || 0));
        return reply(response, {});
      }
      case "/control/emit":
        // A flood is sent, not recorded: it is there to test the game's patience, not the table.
        for (let i = 1; i <= (input.series || 0); i++) io.emit(input.event, String(i));
        if (!input.series) send(io, input.event, ...(input.args || [input.payload]));
        return reply(response, {});
      default:
        response.writeHead(404).end();
    }
  });
}

function reply(response, value) {
  response.writeHead(200, { "content-type": "application/json" }).end(JSON.stringify(value));
}

# Shared by play, test and dev: installs what the machine lacks and builds quietly.
# Everything here prints to standard error, which leaves standard output to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game_packages=(fonts-play fonts-wqy-microhei libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
tool_packages=(xvfb xauth xdotool)

require_packages() {
  if ! command -v dpkg-query >/dev/null; then
    command -v fc-list >/dev/null && fc-list | grep -i 'Play-' >/dev/null ||
      echo "Orvane looks best with the fonts Play and WenQuanYi Micro Hei. It needs OpenGL 3.3; on Linux its tests need Xvfb and xdotool." >&2
    return 0
  fi

  local missing=() package sudo=
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what this machine lacks: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=sudo
  $sudo apt-get update -qq >&2 || true
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 ||
    echo "Could not install them; going on without: ${missing[*]}" >&2
}

quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; exit 1; }
}

build() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing." >&2; exit 2; }

  # A restore with nothing to do takes longer than most builds, so it runs only after a project file has changed.
  local stamp=$root/artifacts/restored
  if [[ ! -e $stamp || -n $(find "$root" -maxdepth 3 \( -name '*.csproj' -o -name 'Directory.*.props' \) -newer "$stamp") ]]; then
    quietly dotnet restore "$root/Orvane.slnx" -v quiet
    touch "$stamp"
  fi

  quietly dotnet build "$root/$1" -c Release --no-restore -v quiet --nologo -clp:NoSummary
}

# Runs a command on a screen of its own, so that it never moves the real pointer.
with_virtual_display() {
  if ! command -v xvfb-run >/dev/null; then
    "$@"
    return
  fi

  # A shell that waits for a command passes no signal on, so a stop or Ctrl+C would end this script and leave the
  # program and its display running. In a session of their own they are stopped together.
  setsid xvfb-run -n $((100 + $$ % 5000)) -a -s "-screen 0 2560x1440x24" "$@" <&0 &
  local child=$! status=0
  trap 'kill -TERM -- "-$child" 2>/dev/null' TERM INT HUP
  wait "$child" || status=$?
  while kill -0 "$child" 2>/dev/null; do
    status=0
    wait "$child" || status=$?
  done
  trap - TERM INT HUP
  return "$status"
}

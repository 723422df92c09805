# Shared by ./run, ./test and ./dev. Expects $root to be the repository.

configuration=${SKULLPOP_CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-noto-cjk fonts-noto-core)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
window_test_packages=(xvfb xdotool)

# Installs those of the given Debian packages that are missing, or prints how to. Other systems are left alone.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 && return 0
  fi
  echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, and speaks only if that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  local output
  if ! output=$(dotnet build "$root/$1" --configuration "$configuration" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

# Replaces the shell with a built program, so that signals reach it.
become() {
  local folder
  folder=$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")
  exec dotnet "$folder/$1.dll" "${@:2}"
}
